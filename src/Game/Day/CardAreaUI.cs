namespace CatnapInn;

/// <summary>The answer to whether a card may be dropped on a row.</summary>
/// <param name="OwnsRow">The one who was asked owns that row.</param>
/// <param name="Refusal">What to tell the player; empty when the card may go in.</param>
public readonly record struct DropVerdict(bool OwnsRow, string Refusal)
{
    public static DropVerdict NotMine { get; } = new(false, "");

    public bool IsAccepted => OwnsRow && Refusal.Length == 0;

    public bool IsRefused => OwnsRow && Refusal.Length > 0;
}

/// <summary>A place of the inn that holds one row of cards: the hall, the lounge or a guest room.</summary>
public abstract class CardAreaUI : UIComponent
{
    protected const string PhobiaMessage = "这个人有恐惧症，不能住在房间里";

    public CardSlotUI cardSlotUI { get; private set; } = null!;

    protected abstract bool IsBiao { get; }

    protected static Shop Shop => ExploreUI.Instance.shop;

    public DropVerdict IsCanInsertCard(UI_CardSlot targetUiCardSlot, CardInvisibleUI cardInvisibleUI) =>
        targetUiCardSlot == cardSlotUI.mainView ? new DropVerdict(true, RefusalOf(cardInvisibleUI.cat)) : DropVerdict.NotMine;

    public void AddCat(CardInvisibleUI cardInvisibleUI, int index) =>
        cardSlotUI.Insert(cardInvisibleUI, index, Vector2.Zero, isSync: false);

    public CardInvisibleUI? RemoveCard(Cat cat, bool isDestroy) => cardSlotUI.RemoveCard(cat, isDestroy);

    public void Swap(CardInvisibleUI cardInvisibleUI, int index, bool isSync) =>
        cardSlotUI.Swap(cardInvisibleUI.cat, index, isSync);

    public void MoveToHall() => cardSlotUI.MoveToHall();

    /// <summary>Why the cat may not come in; empty when it may.</summary>
    protected virtual string RefusalOf(Cat cat) => "";

    /// <summary>Sets the row up, with a card for each cat that is there already.</summary>
    protected async CTask BuildRow(UI_CardSlot view, CardSlotType type, int index, List<Cat> cats)
    {
        cardSlotUI = WrapChild<CardSlotUI>(view);
        cardSlotUI.InitSlot(isSlide: type == CardSlotType.Bottom, IsBiao, type, index);
        foreach (var cat in cats) await cardSlotUI.AddCard(cat, IsBiao);
    }
}
