/*
 * Shows one story option as a button and passes itself to a callback when clicked; Init loads the
 * option, InitUI fills the button, and InitWithCallback supplies the callback.
 */
namespace CatnapInn;

/// <summary>An option's button, in either world's dialogue. Its arguments: the option's id, and whether it is greyed.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "DialogueBiaoItem")]
public sealed class DialogueBiaoItemUI : UIComponent
{
    public const bool NotGreyed = false;

    private Action<DialogueBiaoItemUI>? _callback;

    public StoryOptionConfig storyOptionConfig { get; private set; } = null!;

    public bool isGray { get; private set; }

    public override CTask<bool> Init(params object[] param)
    {
        storyOptionConfig = ConfigComponent.Instance.Require<StoryOptionConfig>((int)param[0]);
        isGray = (bool)param[1];
        return base.Init(param);
    }

    public void InitWithCallback(Action<DialogueBiaoItemUI> callback)
    {
        // Sounds as the option is offered, not when it is clicked.
        PlayEffect(Sound.Click);
        _callback = callback;
    }

    protected override CTask InitUI()
    {
        var button = ((UI_DialogueBiaoItem)mainView).n0;
        button.Title = storyOptionConfig.name;
        mainView.Greyed = isGray;
        // A greyed option gets no handler. The callback is looked up at the click, so it may be
        // set after this runs.
        if (!isGray) OnClick(button, () => _callback?.Invoke(this));
        return CTask.Completed;
    }
}
