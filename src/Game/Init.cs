namespace CatnapInn;

/// <summary>The game's entry object, made from the template "Res/Init".</summary>
public sealed class Init : EntryObject
{
    // Set by the template: whether losing the focus pauses the game.
    private readonly bool _isInit = false;

    protected override void OnFocus(bool hasFocus)
    {
        if (_isInit) Define.Pause = !hasFocus;
    }
}

/// <summary>An entry object for a test scene: the game without the outside services.</summary>
public sealed class InitBattle : EntryObject;
