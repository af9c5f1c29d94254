namespace CatnapInn.Runtime;

/// <summary>Orders a bundle after all that it depends on, by weighing each bundle with the dependencies found below it.</summary>
internal static class DependencyOrder
{
    public static string[] Of(string name, Func<string, string[]> dependenciesOf)
    {
        List<string> chain = [];
        OrderedDictionary<string, int> weights = [];

        Visit(name);
        return [.. weights.OrderBy(entry => entry.Value).Select(entry => entry.Key)];

        void Visit(string bundle)
        {
            chain.Add(bundle);
            var dependencies = dependenciesOf(bundle);
            foreach (var link in chain) weights[link] = weights.GetValueOrDefault(link) + dependencies.Length;

            foreach (var dependency in dependencies)
            {
                if (chain.Contains(dependency)) throw new InvalidOperationException($"包有循环依赖，请重新标记: {bundle} {dependency}");
                Visit(dependency);
            }
            chain.RemoveAt(chain.Count - 1);
        }
    }
}
