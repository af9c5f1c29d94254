/*
 * Stages screens by writing to the shop, its cats and its rules directly, and photographs them.
 * Crowd, CrowdedDay, Popups, Dialogs and HardEvening run in that order in one game and build on
 * each other: the first fills the hall and the rooms, the second hands out tags, and the last
 * settles the day. Stories and Endings share another game, where they open stories and endings by
 * id instead of playing up to them.
 */
using CatnapInn.Core;
using UIAutoBinding.ExplorePkg;

namespace CatnapInn.Bench;

// The stops that are set up by hand, to show each screen at its fullest.
internal sealed partial class Tour
{
    private const int Rooms = 3;
    private const int LabelsPerRoom = 4;
    private const int Fortune = 9999;

    private static ConfigComponent Tables => ConfigComponent.Instance;

    /// <summary>
    /// Looked up afresh on each use; throws when no cat has such a tag.
    /// </summary>
    private Cat Actor => Shop.GetCatWithTag(TagKind.Disguises)[0];

    /// <summary>Every cat, and every room filled with cats and with the longest rules.</summary>
    private void Crowd()
    {
        _game.PlayToMorning();
        Shop.coin.value = Fortune;
        while (_game.Store.Stack.Count > 1) _game.Buy();
        _game.UnlockInnerWorld();
        while (Shop.rooms.Count < Rooms) SkipDay();

        InBothWorlds(EndOfTheHall);
        _game.Buy();
        // The slice is a list of its own, so a drag may change the hall during the loop. First
        // picks the earliest room with a place left, so the rooms fill one after another.
        foreach (var cat in Shop.hall[..(Rooms * Tables.constantConfig.roomMaxNum)])
            _game.Drag(cat, _game.World.guestRoomUIs.First(view => view.room.cats.Count < Tables.constantConfig.roomMaxNum));
        _game.Drag(Shop.hall[0], _game.Lounge);
        _game.Drag(Shop.hall[0], _game.Lounge);
        foreach (var room in Shop.rooms) GiveLongRules(room);
    }

    private void EndOfTheHall()
    {
        // The distance grows with the number of cats, so that a longer hall is still scrolled to
        // its end.
        Host.Wheel(TestGame.CentreOf(_game.Hall.mainView), -2 * Shop.hall.Count);
        ShootWorld("long-hall");
    }

    /// <summary>
    /// Moves the date on without playing the day or its evening. Crowd repeats this until the inn
    /// has three rooms.
    /// </summary>
    private void SkipDay()
    {
        Shop.day.value++;
        _game.GetThroughMorning();
    }

    private static void GiveLongRules(Room room)
    {
        var guest = room.guest!;
        guest.rulesBiao = Longest(RuleType.Surface, LabelsPerRoom);
        guest.rulesBiao[0].isDangerInBiao = true;
        guest.rulesLi = [.. Longest(RuleType.Inner, LabelsPerRoom / 2), .. Longest(RuleType.InnerEffect, LabelsPerRoom / 2)];

        // Ranks a type's rules by the length of their text and gives each room its own stretch:
        // with a count of 4, index 0 gets the four longest and index 1 the fifth to the eighth.
        List<Rule> Longest(int type, int count) =>
        [
            .. Tables.GetAll<RuleConfig>().Where(row => row.type == type).OrderByDescending(row => row.des.Length)
                .Skip(room.index * count).Take(count).Select(row => new Rule(row.ID)),
        ];
    }

    /// <summary>A different condition on each card.</summary>
    private void CrowdedDay()
    {
        // Zip below pairs cats and conditions in order and stops when either runs out, so the cats
        // in the rooms are served before those in crushRoom.
        var conditions = Tables.GetAll<TagConfig>().Where(row => row.showType == TagShowType.Condition);
        foreach (var (cat, row) in Shop.rooms.SelectMany(room => room.cats).Concat(Shop.crushRoom).Zip(conditions))
            cat.Grant(new Tag(row.ID, isNew: true));
        Actor.Grant(new Tag(TagId.Awake, isNew: true));
        Shop.wakeUpMedicine.value = Shop.hall.Count;
        _game.Day.AddProgress(Tables.constantConfig.ExploreGoal / 2);
        _game.World.ShowReviewButton();
        _game.Day.World(isBiao: false).ShowReviewButton();
        RefreshCards();
        InBothWorlds(() => ShootWorld("crowded-day"));
    }

    private void Popups()
    {
        InBothWorlds(() => Popup(Shop.hall[^1], "popup-asleep"));
        InBothWorlds(() => Popup(Actor, "popup-awake"));
        InBothWorlds(DisguisePicker);
        // The longest name puts the most text in the popup. The actor itself is left out of the
        // choice.
        _game.Disguise(Actor, Shop.GetAllCat().Where(cat => cat != Actor).MaxBy(cat => cat.config.name.Length)!);
        InBothWorlds(() => Popup(Actor, "popup-disguised"));

        var patient = _game.Cat(CatId.Apothecary);
        foreach (var id in patient.config.crazyType.Concat([TagId.Dying, TagId.Ill, TagId.Tired]))
            patient.Grant(new Tag(id, isNew: true));
        RefreshCards();
        InBothWorlds(() => Popup(patient, "popup-longest"));
    }

    private void DisguisePicker()
    {
        _game.Click(_game.OpenPopup(Actor).n18);
        ShootWorld("disguise-picker");
        Host.Click(Vector2.One);
        Host.Wait(RestMs);
    }

    private void Dialogs() => InBothWorlds(() =>
    {
        _game.Click(_game.Hud.n12);
        ShootWorld("settings");
        CloseSettings();

        _game.Click(((IGuestRoomLayout)_game.Room(1).mainView).n5);
        ShootWorld("confirm-new-guest");
        // Declined, so that the room is unchanged when this stop runs again in the other world.
        _game.Answer(confirm: false);

        _game.Drag(Shop.hall[0], _game.Room(0));
        ShootWorld("toast-room-full");
        // A toast that lingered would get into the settings picture of the other world.
        Host.Until(() => !_game.Toasts.Any());
    });

    private void HardEvening()
    {
        // The staged rules would leave hardly anyone to report on.
        foreach (var room in Shop.rooms) room.guest!.rulesLi.Clear();
        Shop.hall[0].isDie = true;
        _game.Settle();
        Shoot("settlement-with-losses", afterMs: 2 * RestMs);
        var list = _game.Account.n24;
        Host.Wheel(TestGame.CentreOf(list), -Shop.hall.Count);
        Shoot("settlement-scrolled");
    }

    private void Stories()
    {
        _game.PlayToMorning();
        _game.UnlockInnerWorld();
        foreach (var id in (int[])[StoryId.ReviewBiao, StoryId.ReviewLi, .. ScenesFrom(StoryId.WayOut), Shop.hall[^1].config.storyID])
        {
            // The task is let go and not awaited, because the lines below must click the story on
            // while it runs.
            _game.Day.TellStory(id).Forget();
            _game.WaitForDialogue();
            _game.Click(_game.Dialogue!.mainView);
            Shoot($"story-{id}");
            _game.ClearTheScreen();
        }
    }

    /// <summary>A story and every scene that can follow it, each once.</summary>
    private static List<int> ScenesFrom(int first)
    {
        List<int> scenes = [first];
        // The list doubles as the queue: it grows during the loop, which an index allows and
        // foreach would not. Scenes already listed are passed over, so a circle of scenes comes to
        // an end. If 5 leads to 7, 7 and 0, and 7 to 5, the result is 5, 7.
        for (var i = 0; i < scenes.Count; i++)
            scenes.AddRange(Tables.Require<StoryConfig>(scenes[i]).nextIDs.Where(id => id != 0 && !scenes.Contains(id)).Distinct());
        return scenes;
    }

    private void Endings()
    {
        foreach (var row in Tables.GetAll<EndingConfig>())
        {
            EndingUI.Open(row.ID);
            Shoot($"ending-{row.ID}", afterMs: 2 * RestMs);
            _game.Ending!.Close();
            Host.Wait(RestMs);
        }
    }

    private void RefreshCards()
    {
        EventManager.Instance.Dispatch(CustomEventType.UpdateAwakeState);
        EventManager.Instance.Dispatch(CustomEventType.Disguise);
        _game.Day.CommitPlaces();
    }
}
