namespace CatnapInn;

/// <summary>
/// The day screen. It stacks the two world views, and is the one way by which cards, popups and dialogues reach the day.
/// Its argument is the running shop.
/// </summary>
[ResBinding(assetBundle = Packages.Explore, resource = "Explore")]
public sealed partial class ExploreUI : UIComponent
{
    public const string biaoMark = "Biao";
    public const string liMark = "Li";

    /// <summary>The index that puts a card at the end of its row.</summary>
    public const int Append = 999;

    private static readonly ProcessWide<ExploreUI> Current = new();

    private ExploreBiaoUI _exploreBiaoUI = null!;
    private ExploreLiUI _exploreLiUI = null!;
    private bool _isPlayAddMusic;

    /// <summary>The latest day screen, which may have been closed since.</summary>
    public static ExploreUI Instance => Current.Value;

    public UI_Explore uiExplore { get; private set; } = null!;

    public Shop shop { get; private set; } = null!;

    public bool currentIsBiao { get; set; } = true;

    /// <summary>While one world gives way to the other no touch is taken: it would land on the one that is leaving.</summary>
    public bool IsSwitchingWorld
    {
        get => !mainView.Touchable;
        set => mainView.Touchable = !value;
    }

    /// <summary>The running effects of the surface cards, in the order they started. The inner cards' twins never act.</summary>
    public List<TagEffectBase> tagEffectBases { get; } = [];

    public static string MarkOf(bool isBiao) => isBiao ? biaoMark : liMark;

    public WorldUI World(bool isBiao) => isBiao ? _exploreBiaoUI : _exploreLiUI;

    public override CTask<bool> Init(params object[] param)
    {
        if (param is not [Shop running, ..]) return CTask.FromResult(true);
        shop = running;
        return base.Init(param);
    }

    public DropVerdict IsCanInsertCard(UI_CardSlot targetUiCardSlot, CardInvisibleUI cardInvisibleUI)
    {
        var inner = _exploreLiUI.IsCanInsertCard(targetUiCardSlot, cardInvisibleUI);
        return inner.OwnsRow ? inner : _exploreBiaoUI.IsCanInsertCard(targetUiCardSlot, cardInvisibleUI);
    }

    /// <summary>Puts a card into a row of one world, and its cat into that row of the model.</summary>
    public void AddCat(bool isBiao, CardInvisibleUI cardInvisibleUI, CardSlotType cardSlotType, int index, int roomIndex)
    {
        World(isBiao).AddCat(cardInvisibleUI, cardSlotType, index, roomIndex);
        var cats = cardSlotType switch
        {
            CardSlotType.Bottom => shop.hall,
            CardSlotType.Bedroom => shop.crushRoom,
            CardSlotType.GuestRoom => shop.rooms.Find(room => room.index == roomIndex)?.cats,
            _ => null,
        };
        cats?.Insert(Math.Min(index, cats.Count), cardInvisibleUI.cat);
    }

    /// <summary>A new cat enters the hall.</summary>
    public void AddCat(Cat cat)
    {
        shop.hall.Add(cat);
        InBothWorlds(world => world.AddHallCat(cat));
    }

    /// <summary>Takes a cat out of the model, if it is still there, and its card out of one world.</summary>
    /// <param name="isDestroy">The cat is lost for good.</param>
    public CardInvisibleUI? RemoveCat(bool isBiao, Cat cat, bool isDestroy)
    {
        if (shop.RowOf(cat).Remove(cat) && isDestroy)
        {
            shop.missingCats.Add(cat);
            shop.missingCatsCount++;
        }

        return World(isBiao).RemoveCard(cat, isDestroy);
    }

    public void Swap(bool isBiao, CardInvisibleUI cardInvisibleUI, int index, bool isSync) =>
        World(isBiao).Swap(cardInvisibleUI, index, isSync);

    /// <summary>Lets all that depends on who stands where take the new order in.</summary>
    public void CommitPlaces()
    {
        shop.UpdateRoomIndex();
        foreach (var effect in GetTagEffectBase(TagKind.Slacker)) effect.Use();
        foreach (var effect in GetTagEffectBase(TagKind.Unnoticed)) effect.Use();
        GameEvents.CatsChanged();
    }

    public List<TagEffectBase> GetTagEffectBase(string scriptName) => tagEffectBases.FindAll(effect => effect.Is(scriptName));

    public TagEffectBase? GetTagEffectBase(Cat cat, string scriptName) =>
        tagEffectBases.Find(effect => effect.Is(scriptName) && effect.cat == cat);

    public void ShowDialogue(int storyID, bool isBiao) => World(isBiao).ShowDialogue(storyID);

    /// <summary>Tells a story in its own world, switching to that world first when the other one is shown.</summary>
    public async CTask TellStory(int storyID)
    {
        var isBiao = ConfigComponent.Instance.Require<StoryConfig>(storyID).IsBiao;
        if (isBiao != currentIsBiao)
        {
            SwitchWorld(isBiao);
            await Wait(WorldUI.SwitchMs);
        }

        ShowDialogue(storyID, isBiao);
    }

    /// <summary>Starts the switch to the surface world (true) or the inner one.</summary>
    public void SwitchWorld(bool isBiao)
    {
        if (isBiao) _exploreLiUI.SwitchToBiao();
        else _exploreBiaoUI.SwitchToLi();
    }

    public void UpdateCoin(CustomEventArgs? args = null) => InBothWorlds(world => world.RefreshCoin());

    public void ShowTopMask() => InBothWorlds(world => world.ShowTopMask());

    public void HideTopMask() => InBothWorlds(world => world.HideTopMask());

    public Vector2 GetGuide2Pos() => _exploreBiaoUI.guestRoomUIs[0].mainView.Position;

    public Vector2 GetGuide3Pos() => _exploreBiaoUI.crushRoomUI.mainView.Position;

    public Vector2 GetGuide4Pos() => _exploreBiaoUI.uiExplore.n7.Position;

    public Vector2 GetGuide5Pos() => _exploreLiUI.uiExplore.n14.Position;

    public Vector2 GetGuide6Pos() => _exploreLiUI.guestRoomUIs[0].mainView.Position;

    public Vector2 GetGuide7Pos() => _exploreLiUI.uiExplore.n3.Position - _exploreLiUI.uiExplore.n3.Size / 2;

    protected override void OnAwake()
    {
        Input.MultiTouch = false;
        Current.Value = this;
        uiExplore = (UI_Explore)mainView;
    }

    protected override async CTask InitUI()
    {
        // With the cards' package at hand, a card and its twin are always built in the same instant.
        await UIManager.Instance.AddPackageAsync(Packages.Common);
        _exploreLiUI = await AddWorld<ExploreLiUI>();
        _exploreBiaoUI = await AddWorld<ExploreBiaoUI>();
        Listen(CustomEventType.SwitchWorld, SwitchWorld);
        Listen(CustomEventType.NextDay, NextDay);
        Listen(CustomEventType.UpdateCoin, UpdateCoin);

        if (shop.day.value == 0) AddStartingCats();
        else ResumeStoredDay();
        AudioComponent.Instance.PlayBaseMusic(Sound.SurfaceMusic).Forget();
        HideTopMask();
    }

    private async CTask<T> AddWorld<T>() where T : WorldUI, new()
    {
        var world = await CreateChild<T>();
        world.mainView.MakeFullScreen();
        uiExplore.AddChild(world.mainView);
        return world;
    }

    private void AddStartingCats()
    {
        foreach (var row in ConfigComponent.Instance.GetAll<CatConfig>())
        {
            if (row.joinTime == CatConfig.JoinsAtStart) AddCat(new Cat(row.ID));
        }
    }

    /// <summary>What the cats' places do to their tags is not stored.</summary>
    private void ResumeStoredDay()
    {
        CommitPlaces();
        RefreshAll();
    }

    /// <summary>The end of a switch. Here, unlike in the call that starts one, true means the inner world.</summary>
    private void SwitchWorld(CustomEventArgs? args)
    {
        if (args is not DefaultBoolEventArgs { param: var toInner }) return;
        currentIsBiao = !toInner;
        uiExplore.AddChild(World(currentIsBiao).mainView);
        World(currentIsBiao).ShowOnTop();
        World(!currentIsBiao).ResetMask();

        if (toInner) BringInInnerMusic();
        else AudioComponent.Instance.MuteAddMusic();
    }

    private void BringInInnerMusic()
    {
        if (_isPlayAddMusic) AudioComponent.Instance.RecoverAddMusic();
        else AudioComponent.Instance.PlayAddMusic(Sound.InnerMusic).Forget();
        _isPlayAddMusic = true;
    }

    private void InBothWorlds(Action<WorldUI> action)
    {
        action(_exploreBiaoUI);
        action(_exploreLiUI);
    }
}
