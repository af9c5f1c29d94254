namespace CatnapInn;

/// <summary>The built-in UI package, for what shows before the game's own content is loaded.</summary>
internal static class LauncherPackage
{
    private const string Name = "LauncherPkg";

    /// <exception cref="InvalidDataException">The package's file is missing or damaged. The message names it.</exception>
    public static void Load()
    {
        if (UiPackage.Find(Name) is not null) return;
        UiPackage.Add(BuiltIn.LoadBundle(Name)
            ?? throw new InvalidDataException($"The game file {BuiltIn.PathOf(Name)} is missing."));
    }

    /// <summary>Puts a new view of a component on the stage, above everything that the game shows.</summary>
    public static Container Show(string component)
    {
        Load();
        var view = (Container)UiPackage.CreateView(Name, component)!;
        view.SortOrder = SortOrders.Launcher;
        Stage.Root.AddChild(view);
        return view;
    }
}
