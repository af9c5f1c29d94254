namespace CatnapInn.Core.Tests;

/// <summary>A fresh engine with a live root entity, and a list in which a test notes what happened.</summary>
public abstract class CoreTest : IDisposable
{
    protected CoreTest() => Root = new Entity { parent = new Scene() };

    protected TestHost Host { get; } = new();
    protected Entity Root { get; }
    protected List<string> Notes { get; } = [];

    public void Dispose() => Host.Dispose();

    /// <summary>Moves the clock on and runs one update of the entities.</summary>
    protected void Tick(int ms = 16)
    {
        Host.Clock.Advance(TimeSpan.FromMilliseconds(ms));
        EventSystem.Instance.Update();
    }

    /// <summary>Checks what has been noted since the last check.</summary>
    protected void Expect(params string[] notes)
    {
        Assert.Equal(notes, Notes);
        Notes.Clear();
    }
}
