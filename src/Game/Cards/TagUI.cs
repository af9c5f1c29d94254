namespace CatnapInn;

/// <summary>A tag's name on a frame in the colour of its rarity. Its arguments: the cat, and the tag.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "Tag")]
public sealed class TagUI : UIComponent
{
    // By a tag row's colour, which counts from 1.
    private static readonly string[] Frames = ["卡牌黑词条", "卡牌红词条", "卡牌蓝词条", "卡牌紫词条", "卡牌金词条", "卡牌彩词条"];

    public static void Fill(UI_Tag label, TagConfig row)
    {
        if (Frames.ElementAtOrDefault(row.color - 1) is { } frame) label.n0.Show(Packages.Common, frame);
        label.n1.Text = row.name;
    }

    public override CTask<bool> Init(params object[] param)
    {
        Fill((UI_Tag)mainView, ((Tag)param[1]).config);
        return base.Init(param);
    }
}
