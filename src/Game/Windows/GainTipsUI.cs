/*
 * Carries a message from Init, which only stores it, to InitUI, which writes it into the view,
 * starts the transition for its type and sets the timer that calls Close.
 */
namespace CatnapInn;

/// <summary>A notice of a gain that flies off and closes itself. Its arguments: the message, and a flight from 1 to 3.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "GainTips")]
public sealed class GainTipsUI : UIComponent
{
    private const int MinDelayMs = 10;
    private const int MaxDelayMs = 100;
    private const long LifeMs = 1500;

    private readonly SKColor _textColor = new(0, 204, 51);
    private UI_GainTips _uiGainTips = null!;
    private string _message = "";
    private int _type;

    public override CTask<bool> Init(params object[] param)
    {
        _message = (string)param[0];
        _type = (int)param[1];
        return base.Init(param);
    }

    public void SetColor(SKColor color) => _uiGainTips.n0.Color = color;

    protected override void OnAwake()
    {
        _uiGainTips = (UI_GainTips)mainView;
        mainView.Touchable = false;
    }

    protected override async CTask InitUI()
    {
        _uiGainTips.n0.Text = _message;
        SetColor(_textColor);
        var flight = _type switch { 1 => _uiGainTips.t0, 2 => _uiGainTips.t1, 3 => _uiGainTips.t2, _ => null };
        if (flight is not null)
        {
            // The random wait staggers notices that open together. The life timer starts only
            // after it, so types 1 to 3 stay for up to about 1600 ms, and any other type shows a
            // still text for 1500 ms.
            await Wait(RandomHelper.RandomInt(MinDelayMs, MaxDelayMs));
            flight.Play();
        }

        AddTimer(LifeMs, Close);
    }
}
