namespace CatnapInn;

/// <summary>A full-screen mask that fades in or out to cover a change of screens.</summary>
[ResBinding(assetBundle = Packages.Common, resource = "TransitionMask")]
public sealed class TransitionMaskUI : UIComponent
{
    private const long FadeMs = 500;

    private UI_TransitionMask _uiTransitionMask = null!;

    public CTask PlayTransition() => FadeTo(1);

    public CTask PlayReverseTransition() => FadeTo(0);

    protected override void OnAwake()
    {
        _uiTransitionMask = (UI_TransitionMask)mainView;
        _uiTransitionMask.n0.Alpha = 0;
    }

    private CTask FadeTo(float alpha)
    {
        _uiTransitionMask.n0.TweenAlpha(alpha, FadeMs / 1000f);
        return Wait(FadeMs);
    }
}
