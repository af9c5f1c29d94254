namespace CatnapInn.Tests;

/// <summary>The first day, cleared of its story, with rows of the story tables for a test to write its own on.</summary>
public abstract class StoryTest : GameTest
{
    /// <summary>A little longer than the panel slides.</summary>
    protected const int SlideMs = 340;

    private readonly Queue<StoryConfig> _spareStories;
    private readonly Queue<StoryOptionConfig> _spareOptions;

    protected StoryTest() : base(TestGame.OnFirstDay())
    {
        _spareStories = new(Rows<StoryConfig>());
        _spareOptions = new(Rows<StoryOptionConfig>());
    }

    protected IDialogueLayout Panel => (IDialogueLayout)Inn.Dialogue!.mainView;

    protected StoryConfig Story(string text, int[]? options = null, int[]? next = null, bool isBiao = true)
    {
        var row = _spareStories.Dequeue();
        (row.des, row.options, row.nextIDs, row.storyWorld) = (text, options ?? [], next ?? [], isBiao ? 0 : 1);
        return row;
    }

    protected int Option(string name, int type = 0)
    {
        var row = _spareOptions.Dequeue();
        (row.name, row.type) = (name, type);
        return row.ID;
    }

    /// <summary>Opens a story in the world that is shown, and waits until the panel has slid in.</summary>
    protected void Tell(StoryConfig story)
    {
        Inn.Day.ShowDialogue(story.ID, Inn.Day.currentIsBiao);
        Inn.WaitForDialogue();
    }

    /// <summary>Opens a story of one option, and returns where to click to choose it.</summary>
    protected Vector2 Offer(int optionType)
    {
        Tell(Story("Well?", [Option("Yes", optionType)], isBiao: Inn.Day.currentIsBiao));
        Tap();
        return TestGame.CentreOf(Inn.Dialogue!.Options[0].mainView);
    }

    protected void Tap() => Host.Click(new Vector2(375, 850));

    protected void Choose(int index) => Inn.Click(Inn.Dialogue!.Options[index].mainView);
}
