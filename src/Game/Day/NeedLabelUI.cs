namespace CatnapInn;

/// <summary>One rule of a guest: its text in the colour of its kind, a danger mark, and a tick while it is met.</summary>
[ResBinding(assetBundle = Packages.Explore, resource = "NeedLabel")]
public sealed class NeedLabelUI : UIComponent
{
    // The danger pill draws its warning sign at its right end, from here on.
    private const float WarningSignLeft = 228;
    private const float SpaceBeforeWarningSign = 5;

    private static readonly SKColor Grey = new(118, 118, 118);
    private static readonly SKColor Green = new(61, 118, 49);

    private UI_NeedLabel _uiNeedLabel = null!;
    private Guest _guest = null!;
    private Rule _rule = null!;
    private int _index;

    private bool IsSurfaceRule => _rule.config.type == RuleType.Surface;

    public void InitUI(Guest guest, Rule rule, int index)
    {
        (_guest, _rule, _index) = (guest, rule, index);
        var row = rule.config;
        var isDanger = IsSurfaceRule ? rule.isDangerInBiao : row.color == RuleColor.Danger;
        _uiNeedLabel.n0.Visible = isDanger;
        _uiNeedLabel.n1.Color = row.color switch
        {
            _ when isDanger => SKColors.Red,
            _ when IsSurfaceRule => SKColors.Black,
            RuleColor.Neutral => Grey,
            RuleColor.Boon => Green,
            _ => _uiNeedLabel.n1.Color,
        };
        _uiNeedLabel.n1.Width = isDanger
            ? WarningSignLeft - SpaceBeforeWarningSign - _uiNeedLabel.n1.X
            : _uiNeedLabel.n1.AuthoredSize.X;
        _uiNeedLabel.n1.Text = StringHelper.Format(row.des, row.values);
        UpdateNeed();
    }

    /// <summary>Only the surface tells whether a rule is met; inside, the player must work it out.</summary>
    public void UpdateNeed()
    {
        _uiNeedLabel.n2.Color = _uiNeedLabel.n1.Color;
        _uiNeedLabel.n2.Visible = IsSurfaceRule && RuleHelper.IsMeet(_guest, _rule, _index);
    }

    protected override void OnAwake()
    {
        _uiNeedLabel = (UI_NeedLabel)mainView;
        Listen(CustomEventType.UpdateNeedLabel, UpdateNeedLabel);
    }

    private void UpdateNeedLabel(CustomEventArgs? args) => UpdateNeed();
}
