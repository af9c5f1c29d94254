namespace CatnapInn;

/// <summary>A card's invisible proxy, which the pointer touches and drags. Its arguments: the cat, and the world.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "CardInvisible")]
public sealed class CardInvisibleUI : UIComponent
{
    private const float GlideHomeSeconds = 0.1f;

    public Action<CardInvisibleUI>? onRollOver;
    public Action<CardInvisibleUI>? onRollOut;
    public Action<CardInvisibleUI>? onTouchBegin;
    public Action<CardInvisibleUI>? onTouchEnd;
    public Action<CardInvisibleUI>? onDragStart;
    public Action<CardInvisibleUI>? onDragEnd;
    public Action<CardInvisibleUI, bool>? onSelect;

    /// <summary>The proxy's place of rest inside its holder.</summary>
    public static Vector2 origin => Vector2.Zero;

    public CardVisibleUI cardVisibleUI { get; set; } = null!;

    public CardInvisibleParentUI cardInvisibleParentUI { get; set; } = null!;

    public Cat cat { get; private set; } = null!;

    public bool isBiao { get; private set; }

    public bool isDragging { get; set; }

    /// <summary>True from the start of a drag until one frame after its end.</summary>
    public bool wasDragged { get; set; }

    /// <summary>The three screens that make up the card.</summary>
    public UIComponent[] Parts => [cardVisibleUI, this, cardInvisibleParentUI];

    public float ScreenX => mainView.LocalToRoot(Vector2.Zero).X;

    public override CTask<bool> Init(params object[] param)
    {
        if (param is [Cat shown, bool inBiao]) (cat, isBiao) = (shown, inBiao);
        return base.Init(param);
    }

    /// <summary>The card's position in its row.</summary>
    public int ParentIndex()
    {
        var holder = cardInvisibleParentUI.mainView;
        return holder.Parent!.IndexOf(holder);
    }

    public void Deselect() => mainView.TweenPosition(origin, GlideHomeSeconds);

    protected override CTask InitUI()
    {
        mainView.Name = ExploreUI.MarkOf(isBiao);
        return CTask.Completed;
    }
}
