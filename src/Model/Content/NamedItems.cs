namespace CatnapInn.Model;

/// <summary>The pictures of <see cref="Packages.Common"/> that the code shows by name. The content check demands each.</summary>
public static class CommonPictures
{
    public const string Male = "卡牌详情男";
    public const string Female = "卡牌详情女";

    /// <summary>By a tag's card colour: plain, tired, mad, dying.</summary>
    public static readonly IReadOnlyList<string> CatFrames = ["表_卡牌_底框", "表_卡牌_底框疲惫", "表_卡牌_底框精神错乱", "表_卡牌_底框濒死"];

    /// <summary>As <see cref="CatFrames"/>, for the inner world.</summary>
    public static readonly IReadOnlyList<string> PersonFrames = ["里_卡牌_纯底框", "里_卡牌_纯底框疲惫", "里_卡牌_纯底框错乱", "里_卡牌_纯底框濒死"];

    /// <summary>By a tag row's colour, which counts from 1.</summary>
    public static readonly IReadOnlyList<string> TagFrames = ["卡牌黑词条", "卡牌红词条", "卡牌蓝词条", "卡牌紫词条", "卡牌金词条", "卡牌彩词条"];
}

/// <summary>The pictures of <see cref="Packages.Explore"/> that the code shows by name.</summary>
public static class ExplorePictures
{
    public const string TagGained = "结算_加";
    public const string TagLost = "结算_减";
}

/// <summary>The movie clips of <see cref="Packages.Explore"/> that the code creates by name.</summary>
public static class ExploreClips
{
    public const string Twinkle = "MovieClip2";
}
