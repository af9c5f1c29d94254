namespace CatnapInn;

/// <summary>
/// The running behaviour of one tag, a child of the card face that shows it. Each kind of tag has a class named as its
/// script. Ending the effect, for whatever reason, expires the tag.
/// </summary>
public abstract class TagEffectBase : Entity, IDailyEffect
{
    public ICardUI iCardUI { get; private set; } = null!;

    public Cat cat { get; private set; } = null!;

    public Tag tag { get; private set; } = null!;

    protected static Shop Shop => ExploreUI.Instance.shop;

    /// <summary>The row that the cat stands in.</summary>
    protected List<Cat> Row => Shop.RowOf(cat);

    protected int Position => Row.IndexOf(cat);

    protected bool IsAlone => Row.Count == 1;

    /// <summary>The left neighbour and then the right one, where they exist.</summary>
    protected IEnumerable<Cat> Neighbours =>
        new[] { Row.ElementAtOrDefault(Position - 1), Row.ElementAtOrDefault(Position + 1) }.OfType<Cat>();

    public static TagEffectBase Start(CardCatUI face, Tag tag)
    {
        var script = typeof(TagEffectBase).Assembly.GetType($"{nameof(CatnapInn)}.{tag.Kind}", throwOnError: true)!;
        var effect = (TagEffectBase)Create(script);
        effect.ID = IdGenerater.GenerateId();
        effect.parent = face;
        EventSystem.Instance.Awake(effect, [face, tag]);
        return effect;
    }

    // The lifecycle dispatch matches arguments by their exact class, hence one handler for each face.
    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(CardCatBiaoUI cardUI, Tag tag) => Begin(cardUI, tag);

    [CustomMethod(CustomMethodType.Awake)]
    public void Awake(CardCatLiUI cardUI, Tag tag) => Begin(cardUI, tag);

    public bool Is(string kind) => tag.Kind == kind;

    /// <summary>What the tag does once a day.</summary>
    public virtual void Use()
    {
    }

    /// <summary>Counts the tag's days down. A tag gained today, or one that lasts for ever, is left alone.</summary>
    public void UseInSettlement()
    {
        if (IsDisposed || tag.duration < 1 || tag.config.time < 1 || tag.isNew || --tag.duration > 0) return;

        // A cat that has got over anything but tiredness has its wits back.
        if (!Is(TagKind.Tired)) cat.sanity = cat.config.sanity;
        cat.Expire(tag);
        Dispose();
    }

    protected override void OnDisposing()
    {
        tag.isExpired = true;
        ProDestroy();
        EventManager.Instance.RemoveEventListener(CustomEventType.UseTag, UseTag);
        ExploreUI.Instance.tagEffectBases.Remove(this);
    }

    // The settlement walks a copy of the effects, and an earlier one may have ended this one.
    void IDailyEffect.Use()
    {
        if (!IsDisposed) Use();
    }

    protected virtual void ProAwake()
    {
    }

    protected virtual void ProDestroy()
    {
    }

    /// <summary>Turns the tag on or off, and with it a penalty of its value in percent on service and exploration.</summary>
    protected void SetPenalty(bool isOn)
    {
        if (tag.isEnable == isOn) return;
        tag.isEnable = isOn;
        var change = isOn ? -tag.Value : tag.Value;
        cat.serviceAdd += change;
        cat.exploreAdd += change;
        GameEvents.Send(CustomEventType.UpdateCatState, cat);
    }

    private void Begin(ICardUI cardUI, Tag running)
    {
        (iCardUI, cat, tag) = (cardUI, cardUI.GetCat(), running);
        ProAwake();
        EventManager.Instance.AddEventListener(CustomEventType.UseTag, UseTag);
    }

    private void UseTag(CustomEventArgs? args)
    {
        if (args?.args is [Tag used, ..] && used.guid == tag.guid) Use();
    }
}

/// <summary>An effect whose tag is valid for as long as it runs.</summary>
public abstract class StandingEffect : TagEffectBase
{
    protected override void ProAwake() => tag.isEnable = true;

    protected override void ProDestroy() => tag.isEnable = false;
}
