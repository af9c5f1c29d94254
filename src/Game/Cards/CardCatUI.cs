/*
 * Draws a cat's card in two variants and keeps it in step with the cat through game events. Init
 * stores the cat, subscribes, and in the WithEffects mode starts an effect for each unexpired tag;
 * InitUI paints the whole face. Effects and badges sit in two separate lists, and both adding and
 * ending a tag finish in UpdateBuff, which derives badge order and frame from them. The subclasses
 * supply the frames and the one number.
 */
namespace CatnapInn;

/// <summary>A card's face, as the tag effects and the rows see it.</summary>
public interface ICardUI
{
    Container GetMainView();

    void AddTagEffect(Tag tag);

    Cat GetCat();
}

/// <summary>
/// The face of a cat's card. It is also where tags come alive: each has its effect as a child of the face.
/// Its arguments: the cat, and <see cref="WithEffects"/> or <see cref="StillPicture"/>.
/// </summary>
public abstract class CardCatUI : UIComponent, ICardUI
{
    public const bool WithEffects = true;
    public const bool StillPicture = false;

    private const float EnergyYAwake = 161;
    private const float EnergyYAsleep = 166;

    private readonly List<TagEffectBase> _tagEffectBases = [];
    private readonly List<BuffUI> _buffUis = [];

    public Cat cat { get; private set; } = null!;

    protected ICardCatLayout Face { get; private set; } = null!;

    protected bool IsInitTag { get; private set; }

    protected abstract bool IsBiao { get; }

    /// <summary>The frames by a tag's card colour.</summary>
    protected abstract IReadOnlyList<string> Frames { get; }

    public Container GetMainView() => mainView;

    public Cat GetCat() => cat;

    public override CTask<bool> Init(params object[] param)
    {
        // The cat must be stored first, because the handlers and tag effects below read it. A
        // missing or wrongly typed argument throws here.
        cat = (Cat)param[0];
        IsInitTag = (bool)param[1];
        // Only a still picture of the cat variant ignores events and keeps what InitUI painted;
        // the person variant listens in both modes.
        if (IsInitTag || !IsBiao) FollowTheCat();
        if (IsInitTag) cat.tags.FindAll(tag => !tag.isExpired).ForEach(AddTagEffect);
        return base.Init(param);
    }

    public void AddTagEffect(Tag tag)
    {
        var effect = TagEffectBase.Start(this, tag);
        _tagEffectBases.Add(effect);
        if (IsBiao) ExploreUI.Instance.tagEffectBases.Add(effect);

        // A tag without an icon gets no badge, yet its effect still counts towards the frame.
        if (!string.IsNullOrEmpty(tag.config.icon))
        {
            var badge = WrapChild<BuffUI>(Face.n8.AddPooledItem());
            badge.InitUI(tag.config);
            _buffUis.Add(badge);
        }

        UpdateBuff();
    }

    /// <summary>Ends every effect of a kind, and takes one badge of it away.</summary>
    public void DestroyTagEffects(string tagScriptName)
    {
        // FindAll returns a new list, so removing from the field inside the loop is allowed.
        foreach (var effect in _tagEffectBases.FindAll(effect => effect.Is(tagScriptName)))
        {
            _tagEffectBases.Remove(effect);
            effect.Dispose();
        }

        if (_buffUis.Find(badge => badge.tagConfig.scriptName == tagScriptName) is { } ended)
        {
            _buffUis.Remove(ended);
            // The badge's view was borrowed from the list's pool, so the badge closes without
            // recycling it and the list takes it back.
            ended.CloseWithNoRecycle();
            Face.n8.ReturnToPool(ended.mainView);
        }

        UpdateBuff();
    }

    /// <summary>Orders the badges, and frames the card by the cat's worst condition.</summary>
    public void UpdateBuff()
    {
        // Going up by ID puts each badge in its final place: IDs 7, 3 and 5 end at positions 2, 0
        // and 1.
        foreach (var (index, badge) in _buffUis.OrderBy(badge => badge.tagConfig.ID).Index())
            Face.n8.SetChildIndex(badge.mainView, index);

        // The highest colour wins: 1 and 3 give frame 3. With no effects the maximum is 0, and a
        // colour outside the list also falls back to frame 0.
        var worst = _tagEffectBases.Select(effect => effect.tag.config.cardColor).DefaultIfEmpty().Max();
        Face.n0.Show(Packages.Common, Frames.ElementAtOrDefault(worst) ?? Frames[0]);
    }

    protected override void OnDisposing()
    {
        PopupTipsComponent.Instance.HidePopupTips();
        base.OnDisposing();
    }

    /// <summary>Writes the card's one number.</summary>
    protected abstract void ShowStat(TextField field);

    /// <summary>
    /// Init can already add badges to the face, so it has to be set by then.
    /// </summary>
    protected override void OnAwake() => Face = (ICardCatLayout)mainView;

    protected override CTask InitUI()
    {
        UpdateBuff();
        Disguise();
        UpdateAwakeState();
        UpdateCatState();
        return CTask.Completed;
    }

    private void FollowTheCat()
    {
        Listen(CustomEventType.UpdateAwakeState, UpdateAwakeState);
        Listen(CustomEventType.UpdateCatState, UpdateCatState);
        Listen(CustomEventType.AddTag, AddTag);
        Listen(CustomEventType.RemoveTag, RemoveTag);
        Listen(CustomEventType.Disguise, Disguise);
    }

    private void UpdateAwakeState(CustomEventArgs? args = null)
    {
        Face.n5.Visible = cat.IsAwake;
        Face.n4.Y = cat.IsAwake ? EnergyYAwake : EnergyYAsleep;
    }

    /// <summary>Another cat's change can alter this one's number, but never its meters.</summary>
    private void UpdateCatState(CustomEventArgs? args = null)
    {
        ShowStat(Face.n2);
        // Null args, as in the call from InitUI, refresh the meters too. Otherwise this cat must
        // be among the args, matched by guid; args holding no cat at all also end here.
        if (args?.args is { } changed && !changed.OfType<Cat>().Any(other => other.guid == cat.guid)) return;
        Face.n4.Fill(cat.energy);
        Face.n5.Fill(cat.sanity);
    }

    private void Disguise(CustomEventArgs? args = null)
    {
        Face.n1.Show(Packages.Items, CatLook.Portrait(cat, IsBiao));
        Face.n3.Text = CatLook.Name(cat);
    }

    private void AddTag(CustomEventArgs? args)
    {
        if (OwnTag(args) is { } tag) AddTagEffect(tag);
    }

    private void RemoveTag(CustomEventArgs? args)
    {
        if (OwnTag(args) is { } tag) DestroyTagEffects(tag.config.scriptName);
    }

    /// <summary>
    /// Matches exactly two args, holder then tag; any other shape, or another holder, gives null
    /// and the event is ignored.
    /// </summary>
    private Tag? OwnTag(CustomEventArgs? args) => args?.args is [Cat holder, Tag tag] && holder == cat ? tag : null;
}

/// <summary>The cat. Its number is its service.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "CardCatBiao")]
public sealed class CardCatBiaoUI : CardCatUI
{
    protected override bool IsBiao => true;

    protected override IReadOnlyList<string> Frames => CommonPictures.CatFrames;

    protected override CTask InitUI()
    {
        Face.n4.ShowCapacity(cat.config.energy);
        Face.n5.ShowCapacity(cat.config.sanity);
        return base.InitUI();
    }

    protected override void ShowStat(TextField field)
    {
        if (CatLook.HidesService(cat))
        {
            (field.Text, field.Color) = (CatLook.UnknownService, SKColors.Black);
            return;
        }

        var usual = cat.GetBaseService();
        var service = cat.GetService(usual);
        // The colour compares service with its base: base 5 and service 7 show a green 7, service
        // 3 a red 3. On a still picture without RandomService the same 7 is black.
        var showsChange = IsInitTag || cat.Holds(TagKind.RandomService);
        field.Text = Invariant($"{service}");
        field.Color = (showsChange ? service - usual : 0) switch
        {
            > 0 => ColorHelper.Green2,
            < 0 => SKColors.Red,
            0 => SKColors.Black,
        };
    }
}

/// <summary>The person. Its number is its exploration.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "CardCatLi")]
public sealed class CardCatLiUI : CardCatUI
{
    protected override bool IsBiao => false;

    protected override IReadOnlyList<string> Frames => CommonPictures.PersonFrames;

    protected override void ShowStat(TextField field) => field.Text = Invariant($"{cat.GetExplore()}");
}
