using System.Reflection;

namespace CatnapInn.Tests;

/// <summary>Stands before the outside services: it notes each call, and can answer in a service's place.</summary>
public sealed class Spy
{
    private readonly List<(string Method, Func<object?> Answer)> _answers = [];

    /// <summary>Every call so far, such as "IAdSource.SetChannel(OtherV1)".</summary>
    public List<string> Calls { get; } = [];

    /// <summary>The names of the methods of one service that were called so far.</summary>
    public IEnumerable<string> MethodsOf<T>() =>
        Calls.Select(call => call.Split('.', '(')).Where(parts => parts[0] == typeof(T).Name).Select(parts => parts[1]);

    public void Watch<T>(Services services) where T : class
    {
        var (real, proxy) = (services.Get<T>(), DispatchProxy.Create<T, Proxy>());
        ((Proxy)(object)proxy).Handle = (method, arguments) => Handle(real, method, arguments);
        services.Set(proxy);
    }

    /// <summary>The next call of a method, such as "ICloud.SignInAsync", gives this instead.</summary>
    public void AnswerOnce(string method, object? answer) => _answers.Add((method, () => answer));

    public void FailOnce(string method, Exception failure) => _answers.Add((method, () => throw failure));

    private object? Handle(object real, MethodInfo method, object?[] arguments)
    {
        var name = $"{method.DeclaringType!.Name}.{method.Name}";
        var shown = arguments.Select(argument => argument is IEnumerable<string> list ? string.Join("+", list) : argument);
        Calls.Add($"{name}({string.Join(", ", shown)})");

        var index = _answers.FindIndex(planned => planned.Method == name);
        if (index < 0) return method.Invoke(real, arguments);

        var answer = _answers[index].Answer;
        _answers.RemoveAt(index);
        return answer();
    }

    public class Proxy : DispatchProxy
    {
        internal Func<MethodInfo, object?[], object?> Handle { get; set; } = null!;

        protected override object? Invoke(MethodInfo? targetMethod, object?[]? args) => Handle(targetMethod!, args ?? []);
    }
}
