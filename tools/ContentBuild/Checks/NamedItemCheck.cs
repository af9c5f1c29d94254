/*
 * Compares the names declared in the game's own classes with the content that was read. Reflection
 * lists the names, so a new constant is checked without a change here. A missing picture or clip
 * is reported on the package.json of its package, while sounds go through a table check.
 */
using System.Reflection;

namespace CatnapInn.ContentBuild;

/// <summary>Every picture, clip and sound that the code asks for by name is there.</summary>
public static class NamedItemCheck
{
    public static void Run(ContentSet content)
    {
        var packages = content.Packages;
        Demand(Packages.Common, typeof(CommonPictures), "picture", packages.HasPicture);
        Demand(Packages.Explore, typeof(ExplorePictures), "picture", packages.HasPicture);
        Demand(Packages.Explore, typeof(ExploreClips), "clip", HasClip);
        new SoundCheck(content).Run();

        // An item that exists but is not a clip counts as missing.
        bool HasClip(string package, string item) => packages.FindComponent(package, item)?.Layout.Kind == ComponentKind.Clip;

        void Demand(string package, Type names, string kind, Func<string, string, bool> exists)
        {
            foreach (var item in NamesIn(names).Where(item => !exists(package, item)))
                content.Root.Folder("ui").Folder(package).File("package.json").Report($"The game needs a {kind} \"{item}\".");
        }
    }

    /// <summary>
    /// Reads public static fields, constants included, each holding one string or a collection of
    /// them. A field of any other type fails in the cast.
    /// </summary>
    private static IEnumerable<string> NamesIn(Type names) =>
        names.GetFields(BindingFlags.Public | BindingFlags.Static)
            .Select(field => field.GetValue(null))
            .SelectMany(value => value as IEnumerable<string> ?? [(string)value!]);

    private sealed class SoundCheck(ContentSet content) : TableCheck<AudioConfig>(content)
    {
        protected override IEnumerable<int> RequiredIds => ConstantsOf<int>(typeof(Sound));
    }
}
