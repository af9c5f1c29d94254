/*
 * Holds the vocabulary for dressing a skeletal character: slot names, a name pattern for each
 * slot, the colours to pick from, and the choices made so far. It is data only and builds no skin
 * name itself. The slot constants are also the keys of the pattern table, so a slot added to the
 * parent list needs a pattern under the same constant. The choices are mutable fields of a
 * singleton, so users of that instance share them.
 */
namespace CatnapInn.Model;

/// <summary>The slots and skin names from which a skeletal character is dressed.</summary>
public sealed class SkinHelper : CatnapInn.Singleton<SkinHelper>
{
    public const string _body = "body";
    public const string _saiHong = "saihong";
    public const string _touFaQian = "toufa-qian";
    public const string _toufaZhong = "toufa-zhong";
    public const string _toufaHou = "toufa-hou";
    public const string _yanjing = "yanjing";
    public const string _zui = "zui";
    public const string _guanjie = "guanjie";
    public const string _erduo = "erduo";
    public const string _pifu = "pifu";

    /// <summary>
    /// Each slot listed here has a pattern in _skinsFormat; _guanjie has an entry there but is not
    /// listed, and _body is in neither.
    /// </summary>
    public readonly List<string> _bodySkinsParent = [_saiHong, _touFaQian, _toufaHou, _toufaZhong, _yanjing, _zui, _erduo, _pifu];

    /// <summary>The pattern of each slot's skin names, in which "sex", "color" and "value" are placeholders.</summary>
    public readonly Dictionary<string, string> _skinsFormat = new()
    {
        [_saiHong] = "sex-saihong-value",
        [_touFaQian] = "sex-toufa-qian-color-value",
        [_toufaZhong] = "sex-toufa-zhong-color-value",
        [_toufaHou] = "sex-toufa-hou-color-value",
        [_yanjing] = "sex-yanjing-value",
        [_zui] = "sex-zui-value",
        [_erduo] = "erduo-color-value",
        [_pifu] = "pifu-color",
        [_guanjie] = "",
    };

    public readonly List<string> _bodyColors = ["yellow", "black"];
    public readonly List<string> _toufaColors = ["red", "white", "blue", "greed", "orange", "pink"];

    public string _sex = "";
    /// <summary>
    /// Null until a caller assigns it, like the two colours below.
    /// </summary>
    public List<string>? _skins;
    public string? _randomBodyColor;
    public string? _randomToufaColor;
}
