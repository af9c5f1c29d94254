namespace CatnapInn;

/// <summary>The game's entry object, made from the template "Res/Init".</summary>
public sealed class Init : EntryObject
{
    // Set by the template: whether losing the focus pauses the game.
    private readonly bool _isInit = false;

    protected override void OnCreate()
    {
        base.OnCreate();

        // The start-up has reached its first wait by now, unless it failed before the settings were loaded.
        if (PlayerComponent.Instance is { } player) OutsideServices.Start(player.sdkSettingConfig);
    }

    protected override void OnFocus(bool hasFocus)
    {
        if (_isInit) Define.Pause = !hasFocus;
    }
}

/// <summary>An entry object for a test scene: the game without the outside services.</summary>
public sealed class InitBattle : EntryObject;
