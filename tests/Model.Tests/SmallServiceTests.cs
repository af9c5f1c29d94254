/*
 * Checks the task list and the grades that scores earn, on the small inn that InnTest prepares.
 */
namespace CatnapInn.Model.Tests;

public sealed class SmallServiceTests : InnTest
{
    [Fact]
    public void The_task_list_asks_for_a_save_when_it_starts_and_keeps_each_task_once()
    {
        var tasks = Root.AddComponent<TaskComponent>();

        tasks.AddTask(7);
        // The repeated 7 must leave no second task and no second log line.
        tasks.AddTask(7);

        Assert.Equal(["AsyncSave"], Events);
        Assert.Equal(7, Assert.Single(tasks.All).configID);
        Assert.Single(Host.LogLines, "数据发生了修改改为了1");
    }

    /// <summary>
    /// Tests both sides of each border: 59 gives 1, 60 gives 2.
    /// </summary>
    [Theory]
    [InlineData(60, 2)]
    [InlineData(90, 3)]
    [InlineData(120, 4)]
    [InlineData(150, 5)]
    public void Each_grade_begins_exactly_at_its_score(int score, int grade) =>
        Assert.Equal((grade - 1, grade), (QualityHelper.Score2Quality(score - 1), QualityHelper.Score2Quality(score)));
}
