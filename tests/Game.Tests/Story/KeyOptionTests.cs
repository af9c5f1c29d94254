/*
 * Checks the story option that hands a key to a cat: it acts once per choice, passes over the
 * apothecary, and does nothing when no other cat is left. The tests choose the option through the
 * panel and then look for cats with a valid key tag.
 */
namespace CatnapInn.Tests;

public sealed class KeyOptionTests : StoryTest
{
    private List<Cat> Carriers => Shop.GetAllCat().FindAll(cat => cat.IsValid(TagKind.Key));

    [Fact]
    public void A_double_click_gives_one_cat_the_key()
    {
        var (given, chosen) = (0, 0);
        EventManager.Instance.AddEventListener(CustomEventType.AddTag, _ => given++);
        EventManager.Instance.AddEventListener(CustomEventType.AsyncSave, _ => chosen++);
        var option = Offer(StoryOptionType.GiveKey);

        // The button slides away from under the pointer, so the second click is sent straight to it.
        Host.Click(option);
        ((UI_DialogueBiaoItem)Inn.Dialogue!.Options[0].mainView).n0.PerformClick();

        Assert.Equal((1, 1), (chosen, given));
        Assert.True(Assert.Single(Assert.Single(Carriers).GetTag(TagKind.Key)).isNew);
    }

    [Fact]
    public void The_key_may_go_to_any_cat_but_the_apothecary()
    {
        var others = Shop.GetAllCat();
        Inn.Day.AddCat(new Cat(CatId.Apothecary));
        var story = Story("Again?", [Option("Yes", StoryOptionType.GiveKey)]);
        // The story follows itself, so one panel can offer the key again and again.
        story.nextIDs = [story.ID];
        Tell(story);

        // The cat is drawn by chance, hence the many rounds. If draws are even, one given cat
        // misses 15 rounds per cat with a chance of about e^-15, or 3 in ten million.
        for (var round = 0; round < 15 * others.Count; round++)
        {
            Tap();
            Choose(0);
        }

        Assert.Equal(others, Carriers);
    }

    [Fact]
    public void With_only_the_apothecary_left_nobody_gets_the_key()
    {
        // A cat is taken out of both worlds, so that neither still holds a candidate.
        foreach (var cat in Shop.GetAllCat())
        {
            Inn.Day.RemoveCat(isBiao: true, cat, isDestroy: true);
            Inn.Day.RemoveCat(isBiao: false, cat, isDestroy: true);
        }

        Inn.Day.AddCat(new Cat(CatId.Apothecary));

        Host.Click(Offer(StoryOptionType.GiveKey));
        Host.Wait(SlideMs);

        Assert.Empty(Carriers);
        Assert.Null(Inn.Dialogue);
    }
}
