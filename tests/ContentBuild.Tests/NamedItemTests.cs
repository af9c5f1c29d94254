/*
 * Checks that NamedItemCheck reports a picture, clip or table row that the game needs until its
 * file supplies it. Each case runs the check twice in one workshop, before and after writing the
 * file.
 */
namespace CatnapInn.ContentBuild.Tests;

public sealed class NamedItemTests : IDisposable
{
    private readonly Workshop _workshop = new();

    [Theory]
    [InlineData("picture \"里_卡牌_纯底框濒死\"", "art/CommonPkg/里_卡牌_纯底框濒死.svg", "")]
    [InlineData("picture \"卡牌详情女\"", "art/CommonPkg/卡牌详情女.svg", "")]
    [InlineData("picture \"结算_减\"", "art/ExplorePkg/结算_减.svg", "")]
    [InlineData("clip \"MovieClip2\"", "ui/ExplorePkg/MovieClip2.json", "{ 'kind': 'clip', 'size': [1, 1] }")]
    [InlineData("row 2011", "tables/AudioConfig.json", "{ 'configs': [{ 'ID': 2011 }] }")]
    public void An_item_that_the_code_names_is_missed_until_it_is_there(string item, string file, string text)
    {
        _workshop.Write("tables/AudioConfig.json", "{ 'configs': [] }");
        // The items of the other cases are missing too, so only this one message is looked for.
        Assert.Contains($"The game needs a {item}.", Faults());

        _workshop.Write(file, text);

        Assert.DoesNotContain($"The game needs a {item}.", Faults());
    }

    public void Dispose() => _workshop.Dispose();

    private List<string> Faults() => [.. _workshop.TryCheck(NamedItemCheck.Run).Select(problem => problem.Message)];
}
