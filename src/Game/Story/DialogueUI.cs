/*
 * Slides a panel in, then types a story's pages one after the other. InitUI starts the slide,
 * InitDialogue splits the text into pages or hands the story over, and ShowNextPage types each
 * page until OnPageRead or OnTap moves on. After the last page come the options; Choose, or a tap
 * when there are none, goes to FollowOn, which runs InitDialogue again with the next story or
 * closes the panel. StopPage must run before a page is replaced or the panel leaves, or the old
 * timers would still turn pages.
 */
namespace CatnapInn;

/// <summary>
/// The panel that tells a chain of stories, starting with its argument, a story's id: page by page, and on through options.
/// A story of the other world is handed over to that world's panel.
/// </summary>
public abstract class DialogueUI : UIComponent
{
    private const float SlideSeconds = 0.3f;
    private const long HandOverMs = 1000;
    private const float TypingSeconds = 0.05f;
    private const long ReadingMs = 75;
    /// <summary>
    /// Follows from ReadingMs and TypingSeconds: 75 ms at 50 ms a character is 1.5 characters for
    /// each typing sound. Change the three together.
    /// </summary>
    private const float CharactersPerTick = 1.5f;

    // An option that its story does not list leads on as the first one does.
    private const int FirstBranch = 0;

    private static readonly Vector2 TwinklePosition = new(5, 13);

    private readonly List<DialogueBiaoItemUI> _dialogueItems = [];
    private IDialogueLayout _uiDialogue = null!;
    /// <summary>
    /// Pages still to come. The one on show is already taken out, so a count of 0 means the last
    /// page is up.
    /// </summary>
    private Queue<string> _desList = [];
    /// <summary>
    /// Set until StopPage, even after the typing has finished, so null means that no page is
    /// waiting to turn by itself.
    /// </summary>
    private TypingEffect? _typingEffect;
    private TimerEntity? _timer;
    private TimerEntity? _timer2;
    private Action? _action;
    private bool _isLeaving;

    public StoryConfig storyConfig { get; private set; } = null!;

    /// <summary>False while the panel slides or hands its story over.</summary>
    public bool TakesInput { get; private set; }

    public IReadOnlyList<DialogueBiaoItemUI> Options => _dialogueItems;

    protected abstract bool IsBiao { get; }

    protected abstract float BottomMargin { get; }

    public override CTask<bool> Init(params object[] param)
    {
        storyConfig = ConfigComponent.Instance.Require<StoryConfig>((int)param[0]);
        return base.Init(param);
    }

    /// <summary>
    /// Replaces an earlier action. It runs after the slide and before base.Close, and not at all
    /// when the panel is disposed without Close.
    /// </summary>
    public void CloseCallback(Action action) => _action = action;

    /// <summary>Slides out first.</summary>
    public override void Close()
    {
        if (_isLeaving || IsDisposed) return;
        (_isLeaving, TakesInput) = (true, false);
        StopPage();
        _uiDialogue.n11.TweenY(Stage.Root.Height, SlideSeconds).OnComplete(() =>
        {
            _action?.Invoke();
            base.Close();
        });
    }

    protected override void OnDisposing()
    {
        StopPage();
        base.OnDisposing();
    }

    protected override void OnAwake()
    {
        _uiDialogue = (IDialogueLayout)mainView;
        var worldButton = _uiDialogue.n10;
        var twinkle = UiPackage.CreateView(Packages.Explore, ExploreClips.Twinkle)!;
        twinkle.Position = TwinklePosition;
        worldButton.AddChild(twinkle);
        OnClick(worldButton, AskForOtherWorld);
        OnClick(_uiDialogue.n13, OnTap);
    }

    protected override CTask InitUI()
    {
        _uiDialogue.n5.Text = _uiDialogue.n6.Text = "";
        _uiDialogue.n2.Clear();
        _uiDialogue.n7.Visible = _uiDialogue.n12.Visible = false;
        mainView.AddChild(_uiDialogue.n10);
        _uiDialogue.n10.Flash();

        var panel = _uiDialogue.n11;
        panel.Y = Stage.Root.Height;
        // The panel starts just below the stage, and TakesInput stays false until it arrives. On a
        // stage 1000 high, a panel 300 high with a margin of 30 stops at 670.
        panel.TweenY(Stage.Root.Height - panel.AuthoredSize.Y - BottomMargin, SlideSeconds).OnComplete(InitDialogue);
        return CTask.Completed;
    }

    private void AskForOtherWorld() =>
        GameEvents.Send(CustomEventType.DialogueSwitchWorld, _uiDialogue.n10.LocalToRoot(Vector2.Zero), !IsBiao);

    private void InitDialogue()
    {
        CloseAll(_dialogueItems);
        TakesInput = storyConfig.IsBiao == IsBiao;
        if (!TakesInput)
        {
            HandOver().Forget();
            return;
        }

        _uiDialogue.n2.Show(Packages.Items, storyConfig.icon);
        _uiDialogue.n7.Visible = !string.IsNullOrEmpty(storyConfig.icon);
        _uiDialogue.n5.Text = storyConfig.title;
        _uiDialogue.n3.Visible = !string.IsNullOrEmpty(storyConfig.title);
        // Split gives at least one page, even for an empty text, so ShowNextPage has something to
        // dequeue.
        _desList = new Queue<string>(storyConfig.des.Split(StoryConfig.PageBreak));
        ShowNextPage();
    }

    private async CTask HandOver()
    {
        // Sets off AskForOtherWorld as a player's click would, a second before that world's panel
        // is given the story.
        _uiDialogue.n10.PerformClick();
        await Wait(HandOverMs);
        ExploreUI.Instance.ShowDialogue(storyConfig.ID, !IsBiao);
        Close();
    }

    /// <summary>Types a page. Left alone, it turns by itself after half as long again as the typing takes.</summary>
    private void ShowNextPage()
    {
        StopPage();
        var page = _uiDialogue.n6.Text = _desList.Dequeue();
        _typingEffect = new TypingEffect(_uiDialogue.n6);
        _typingEffect.Start(TypingSeconds);
        // A page of 40 characters types for 2 s and turns at 3 s, with 26 typing sounds 75 ms
        // apart.
        _timer = AddTimer(page.Length * ReadingMs, OnPageRead);
        _timer2 = AddTimer(ReadingMs, last: null, (int)(page.Length / CharactersPerTick), () => PlayEffect(Sound.Typing));
    }

    private void StopPage()
    {
        _typingEffect?.Cancel();
        _typingEffect = null;
        _timer?.Dispose();
        _timer2?.Dispose();
    }

    private void OnPageRead()
    {
        StopPage();
        _uiDialogue.n3.Visible = true;
        if (_desList.Count > 0) ShowNextPage();
        else ShowNextDialogue().Forget();
    }

    private void OnTap()
    {
        if (!TakesInput) return;
        PlayEffect(Sound.Click);
        // The first tap completes the page, the next one turns it. After the last page a tap
        // follows on only when the story has no options; otherwise one must be chosen.
        if (_typingEffect is not null) ShowWholePage();
        else if (_desList.Count > 0) ShowNextPage();
        else if (storyConfig.options.Length == 0) FollowOn(branch: 0);
    }

    private void ShowWholePage()
    {
        StopPage();
        _uiDialogue.n12.Visible = true;
        if (_desList.Count == 0) ShowNextDialogue().Forget();
    }

    /// <summary>Offers the story's options.</summary>
    private async CTask ShowNextDialogue()
    {
        CloseAll(_dialogueItems);
        foreach (var id in storyConfig.options)
        {
            var item = await CreateChild<DialogueBiaoItemUI>(id, DialogueBiaoItemUI.NotGreyed);
            item.InitWithCallback(Choose);
            _uiDialogue.n9.AddChild(item.mainView);
            _dialogueItems.Add(item);
        }
    }

    private void Choose(DialogueBiaoItemUI item)
    {
        if (!TakesInput) return;
        var option = item.storyOptionConfig;
        GameEvents.Send(CustomEventType.AsyncSave);
        // An unlisted option gives -1, which Max raises to 0. The story moves on first, so
        // CarryOut runs when storyConfig is already the next one or the panel is closing.
        FollowOn(Math.Max(Array.IndexOf(storyConfig.options, option.ID), FirstBranch));
        StoryOptions.CarryOut(option);
    }

    /// <summary>Tells the story that follows, or closes when there is none.</summary>
    private void FollowOn(int branch)
    {
        var followers = storyConfig.nextIDs;
        // A branch beyond nextIDs, or an id without a story, ends the chain: with two followers,
        // branch 2 closes the panel.
        if (branch < followers.Length && ConfigComponent.Instance.Get<StoryConfig>(followers[branch]) is { } next)
        {
            storyConfig = next;
            InitDialogue();
        }
        else
        {
            Close();
        }
    }
}

[ResBinding(assetBundle = Packages.Common, resource = "DialogueBiao")]
public sealed class DialogueBiaoUI : DialogueUI
{
    protected override bool IsBiao => true;

    protected override float BottomMargin => 30;
}

/// <summary>
/// Rests 5 higher than DialogueBiaoUI for the same panel height, as InitUI subtracts the margin.
/// </summary>
[ResBinding(assetBundle = Packages.Common, resource = "DialogueLi")]
public sealed class DialogueLiUI : DialogueUI
{
    protected override bool IsBiao => false;

    protected override float BottomMargin => 35;
}
