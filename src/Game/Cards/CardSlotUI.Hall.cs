namespace CatnapInn;

// What only the hall's row does: it scrolls, in step with its twin, and hosts the cat shop.
public sealed partial class CardSlotUI
{
    private const float SoldOutWidth = 730;
    private const float ScrollFollowRate = 30;
    private const long ScrollSyncMs = 50;
    private const int ScrollSyncCount = 24;

    private TimerEntity? _timerEntity;
    private Vector2 _knownScroll;

    public CardStoreUI? cardStoreUI { get; private set; }

    /// <summary>How far the visible cards have followed the scrolling.</summary>
    public float ShownScrollX => _uiCardSlot.visualList.X - invisibleList.X;

    public async CTask InitSpecialWithBottom(bool isBiao)
    {
        // The cards are seen up to the screen's edge, past the end of the row, and must take touches there too.
        invisibleList.Clips = false;
        cardStoreUI = await CreateChild<CardStoreUI>(this, isBiao);
        mainView.AddChild(cardStoreUI.mainView);
    }

    public void SyncBottomScroll(Vector2 xy)
    {
        invisibleList.ContentOffset = xy;
        _knownScroll = invisibleList.ContentOffset;
    }

    private void FollowScroll()
    {
        var scroll = invisibleList.ContentOffset;
        var visible = _uiCardSlot.visualList;
        visible.Position = Motion.Follow(visible.Position, invisibleList.Position + scroll, ScrollFollowRate);

        // The wheel scrolls without touching any card.
        if (scroll != _knownScroll && _timerEntity is not { IsDisposed: false }) StartScrollSync();
        _knownScroll = scroll;
    }

    private void OnTouchEnd(CardInvisibleUI card)
    {
        if (_isSlide) StartScrollSync();
    }

    /// <summary>Reports the scroll position to the other world's hall for as long as this one may coast.</summary>
    private void StartScrollSync()
    {
        _timerEntity?.Dispose();
        _timerEntity = AddTimer(ScrollSyncMs, Report, ScrollSyncCount, Report);

        void Report()
        {
            // Once the player is in the other world, that hall leads.
            if (Day.currentIsBiao == _isBiao || Day.IsSwitchingWorld)
                GameEvents.Send(CustomEventType.SyncBottomScroll, !_isBiao, invisibleList.ContentOffset);
        }
    }

    private void UpdateBottomScrollWidth(CustomEventArgs? args)
    {
        if (cardStoreUI is not null) mainView.Width = SoldOutWidth;
    }
}
