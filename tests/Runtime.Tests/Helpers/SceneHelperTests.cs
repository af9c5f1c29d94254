/*
 * Covers the helpers that find things in a scene, by collector key or by tag, together with a
 * figure's animations and named routines. The lookup and figure tests build small object trees,
 * mostly from inline templates. The routine tests share the Count iterator, whose marks in a list
 * show which routines ran and for how long.
 */
using System.Collections;

namespace CatnapInn.Runtime.Tests;

public sealed class SceneHelperTests : RuntimeTest
{
    private static RoutineManager Routines => RoutineManager.Instance;

    [Fact]
    public void A_collector_gives_the_first_object_of_a_key_if_it_is_of_the_asked_type()
    {
        var owner = new ObjectTemplate("Inn", """
            { "behaviours": [{ "type": "ReferenceCollector", "fields": { "data": [
                { "key": "door", "target": "/Hall/Front" }, { "key": "door", "target": "/Hall" }] } }],
              "children": [{ "name": "Hall", "children": [{ "name": "Front" }] }] }
            """).Instantiate();

        // Two entries share the key, and the one listed first wins.
        Assert.Equal("Front", owner.Get<SceneObject>("door")!.Name);
        // An entry of another type and an unknown key both give null; only an object without a
        // collector throws, as checked below.
        Assert.Null(owner.Get<Texture>("door"));
        Assert.Null(owner.Get<SceneObject>("window"));

        var failure = Assert.Throws<InvalidOperationException>(() => new SceneObject("Shed").Get<SceneObject>("door"));
        Assert.Equal("获取Shed的ReferenceCollector key失败, key: door", failure.Message);
        Assert.NotNull(failure.InnerException);
    }

    [Fact]
    public void A_search_by_tag_includes_the_root_skips_inactive_objects_and_prefers_the_last()
    {
        var root = new SceneObject { Tag = "Eye" };
        var first = root.Add<Camera>();
        // The third child has the right tag but is inactive, so it must not appear even though it
        // comes last.
        var (second, _, _) = (Child("Eye", active: true), Child("Ear", active: true), Child("Eye", active: false));

        Assert.Equal([first, second], root.FindChildrenWithTag<Camera>("Eye"));
        // The search for one object returns the last match in the order of the full search, not
        // the root that comes first there.
        Assert.Same(second, root.FindChildWithTag<Camera>("Eye"));
        Assert.Null(root.FindChildWithTag<Camera>("Nose"));

        Camera Child(string tag, bool active) =>
            new SceneObject { Tag = tag, Active = active, Transform = { Parent = root.Transform } }.Add<Camera>();
    }

    [Fact]
    public void A_figure_returns_to_its_last_loop_after_a_single_animation()
    {
        var figure = new ObjectTemplate("Rat", """
            { "position": { "x": 5 },
              "children": [{ "behaviours": [{ "type": "SkeletonPlayer", "fields": { "Data": { "animations": {
              "idle": { "length": 1, "channels": [] }, "walk": { "length": 1, "channels": [] },
              "bite": { "length": 0.5, "channels": [] } } } } }] }] }
            """).Instantiate();
        var rat = Root.AddComponent<MonsterComponent, Transform>(figure.Transform);
        // The template places the figure at x 5, so a zero here shows that adding the component
        // moved it to its parent's origin.
        Assert.Equal(Vector3.Zero, rat.transform.LocalPosition);

        // No loop has been set yet, so the figure falls back to idle.
        Assert.Equal(["bite", "idle"], Bite());
        rat.SetAnimation("walk", loop: true);
        rat.SetAnimation("", loop: true);
        Assert.Equal(["bite", "walk"], Bite());

        List<string?> Bite()
        {
            rat.SetAnimation("bite", loop: false);
            // The bite lasts 500 ms: at 450 it is still playing, and at 550 the loop has taken
            // over.
            Host.Wait(450);
            var during = rat.skeletonAnimation!.CurrentAnimation(0);
            Host.Wait(100);
            return [during, rat.skeletonAnimation.CurrentAnimation(0)];
        }
    }

    /// <summary>
    /// With no waits the first routine ends inside StartRoutine and its name is free at once. With
    /// two, "b" is refused while "a" holds the name; "a" leaves one mark at the start and two in
    /// later frames, and "c" can start after that.
    /// </summary>
    [Theory]
    [InlineData(0, "a,c")]
    [InlineData(2, "a,a,a,c")]
    public void A_routine_holds_its_name_only_until_it_ends(int waits, string expected)
    {
        List<string> steps = [];
        Routines.StartRoutine("purr", Count(steps, "a", waits));
        if (waits > 0) Routines.StartRoutine("purr", Count(steps, "b", 0));
        Routines.PauseRoutine("purr");
        Host.Step(5);
        Routines.StartRoutine("purr", Count(steps, "c", 0));

        Assert.Equal(expected, string.Join(',', steps));
    }

    [Fact]
    public void Routines_stop_by_name_or_all_together()
    {
        List<string> steps = [];
        Routines.StartRoutine("a", Count(steps, "a", 9));
        Routines.StartRoutine("b", Count(steps, "b", 9));

        Routines.StopRoutine("a");
        Host.Step();
        Routines.ClearAllRoutines();
        Host.Step();

        // Both routines mark once as they start. "b" marks again in the single step after "a" was
        // stopped, and clearing them prevents a third mark.
        Assert.Equal(["a", "b", "b"], steps);
    }

    private static IEnumerator Count(List<string> steps, string mark, int waits)
    {
        // The first mark is set before any yield and another after each resume, so a routine that
        // is left to finish makes waits + 1 marks.
        for (steps.Add(mark); waits > 0; waits--, steps.Add(mark)) yield return null;
    }
}
