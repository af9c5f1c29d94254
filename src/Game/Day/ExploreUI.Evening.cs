namespace CatnapInn;

// The end of a day: the coin flight, the settlement and the way to the settlement screen.
public sealed partial class ExploreUI
{
    private const long SettlementPauseMs = 500;
    private const int CoinsPerRoom = 20;

    private static readonly Vector2 CoinSourceInRoom = new(50, 180);
    private static readonly Vector2 CoinTargetInPurse = new(5, 5);

    private readonly List<CoinUI> _coinUIs = [];

    public int rent { get; private set; }

    public int revenue { get; private set; }

    public int progress { get; private set; }

    public int discover { get; private set; }

    public int surplus { get; private set; }

    /// <summary>True from the start of the end-of-day sequence until its settlement screen closes.</summary>
    public bool IsSettling { get; private set; }

    public async CTask ShowSettlementAsync()
    {
        if (IsSettling) return;
        IsSettling = true;
        ShowTopMask();
        var maskEnds = TimeHelper.ClientNow() + WorldUI.TopMaskMs;
        GameEvents.Send(CustomEventType.RemoveSelectCard);
        if (Endings.IsWon(shop))
        {
            EndingUI.Open(EndingId.Escape);
            return;
        }

        await FlyCoinsFrom(view => view.room.cats.Count > 0);
        CalculateSettlement();
        await Wait(SettlementPauseMs);

        // After a stall the mask would lift before the account covers the day.
        if (TimeHelper.ClientNow() + SettlementPauseMs >= maskEnds) ShowTopMask();
        CloseRooms();
        await Wait(SettlementPauseMs);
        await OpenAccount();
    }

    public void CalculateSettlement() => (rent, revenue, progress, discover, surplus) = Settlement.Run(shop, tagEffectBases);

    /// <summary>Adds to the exploration, which the settlement screen may do only after the next day has begun.</summary>
    public void AddProgress(int gain)
    {
        shop.explore += gain;
        if (!IsDisposed) _exploreLiUI.RefreshProgress();
    }

    /// <summary>Spawns a burst of coins. It completes when they are spawned, not when they arrive.</summary>
    public async CTask FlyCoins(Vector2 startPos, Vector2 endPos)
    {
        var root = Game.Instance.root;
        for (var i = 0; i < CoinsPerRoom; i++)
        {
            var coin = (await UIManager.Instance.CreateGComponent<CoinUI>(root, isAddToRoot: true, isFromPool: true))!;
            coin.mainView.SortOrder = SortOrders.FirstCoin + i;
            coin.mainView.Position = startPos;
            coin.InitUI(endPos);
            _coinUIs.Add(coin);
        }
    }

    [CustomMethod(CustomMethodType.Update)]
    public void Update()
    {
        if (isShow && Input.KeyWentDown(Key.F)) FlyCoinsFrom(_ => true).Forget();
        MoveCoins();
    }

    protected override void OnDisposing()
    {
        // The coins hang off the game's root, so they would outlive the screen that moves them.
        CloseAll(_coinUIs);
        base.OnDisposing();
    }

    private async CTask FlyCoinsFrom(Predicate<GuestRoomUI> pays)
    {
        var purse = _exploreBiaoUI.uiExplore.n4.LocalToRoot(CoinTargetInPurse);
        foreach (var view in _exploreBiaoUI.guestRoomUIs.FindAll(pays))
            await FlyCoins(view.mainView.LocalToRoot(CoinSourceInRoom), purse);
    }

    /// <summary>At most one coin lands a frame, and those behind it wait, which strings them out.</summary>
    private void MoveCoins()
    {
        for (var i = 0; i < _coinUIs.Count; i++)
        {
            var coin = _coinUIs[i];
            if (coin.finished)
            {
                _coinUIs.RemoveAt(i);
                coin.Dispose();
                return;
            }

            if (coin.finishedSpread) coin.Update2(FrameTime.Delta);
            else coin.Update1(FrameTime.Delta);
        }
    }

    /// <summary>The rooms slide away, and the cats that are left gather in the hall.</summary>
    private void CloseRooms()
    {
        InBothWorlds(world => world.RoomMoveToLeft(back: false));
        RemoveDeadCats();
        InBothWorlds(world => world.MoveToHall());
        GameEvents.Send(CustomEventType.UpdateCatState);
    }

    private void RemoveDeadCats()
    {
        foreach (var cat in shop.GetAllCat().Where(cat => cat.isDie))
        {
            RemoveCat(isBiao: true, cat, isDestroy: true);
            RemoveCat(isBiao: false, cat, isDestroy: true);
        }
    }

    /// <summary>Opens the settlement screen. If that fails, the day goes on as if it had closed at once.</summary>
    private async CTask OpenAccount()
    {
        SettlementUI? screen = null;
        try
        {
            screen = await UIManager.Instance.LoadingAndOpen<SettlementUI>(
                    isFromPool: true, UILayer.General, BgType.None, WindAniType.None)
                ?? throw new InvalidOperationException("The settlement screen did not open.");
            screen.InitCloseCallback(BringNewGuests);
        }
        finally
        {
            // Else nothing would bring the rooms back or settle the day again; the failure itself still goes up.
            if (screen is null && !IsDisposed) BringNewGuests();
        }
    }

    private void BringNewGuests()
    {
        IsSettling = false;
        InBothWorlds(world => world.RoomMoveToLeft(back: true));

        // The day is raised only after this, so tomorrow's guests come from the next row.
        foreach (var room in shop.rooms) room.guest = DayTable.DrawGuest(shop.day.value + 1);
        InBothWorlds(world => world.RefreshGuest());
    }
}
