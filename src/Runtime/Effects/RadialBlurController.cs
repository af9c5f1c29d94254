/*
 * Drives the strength of the feature's pass from a routine: the blur swells, an action runs at the
 * peak, and the blur fades. OnStart looks the feature up in rendererData; as long as there is no
 * pass, strengths are dropped, yet a transition still takes its time and runs its action. The
 * centre is kept here and sent along with each strength, so it can be chosen before the pass is
 * found.
 */
using System.Collections;

namespace CatnapInn.Runtime;

/// <summary>Hides a change of screen behind a radial blur that swells and fades. The template "RadialBlur" has one.</summary>
public sealed class RadialBlurController : Behaviour
{
    private static readonly Vector2 ScreenSize = new(Define.width, Define.height);

    public RenderSettings? rendererData;
    public float maxBlurStrength = 0.5f;
    public float transitionDuration = 0.5f;
    public float sampleCount = 12;
    public Curve blurCurve = Curve.EaseInOut;

    private RadialBlurFeature? m_RadialBlurFeature;
    private Vector2 m_BlurCenter = RadialBlurPass.ScreenCenter;
    private RoutineHandle? _transition;

    private bool m_IsTransitioning => _transition is { IsDone: false };

    /// <summary>The position counts from the bottom left of the screen.</summary>
    public void SetBlurCenterFromScreen(Vector2 position) => SetBlurCenter(position / ScreenSize);

    public void SetBlurCenterFromUI(View? view)
    {
        if (view is null)
        {
            Log.Warning("RadialBlurController: UI对象为空，使用屏幕中心");
            SetBlurCenter(RadialBlurPass.ScreenCenter);
            return;
        }

        SetBlurCenterFromScreen(PositionHelper.UIToScreen(view.LocalToRoot(view.Size / 2)).V2());
    }

    public void SetBlurCenter(Vector2 uv)
    {
        m_BlurCenter = uv;
        m_RadialBlurFeature?.Pass?.blurCenter = uv;
    }

    public void SetBlurStrength(float strength)
    {
        if (m_RadialBlurFeature?.Pass is not { } pass) return;

        (pass.blurStrength, pass.blurCenter, pass.sampleCount) = (Math.Clamp(strength, 0, 1), m_BlurCenter, sampleCount);
    }

    /// <summary>Runs the action halfway through, when the blur is at its strongest.</summary>
    public void TransitionWithBlur(Action? onPeak)
    {
        // A request made during a transition is dropped together with its action, so a caller
        // can't count on onPeak being run.
        if (m_IsTransitioning) Log.Warning("RadialBlurController: 正在执行过渡，请等待完成");
        else _transition = StartRoutine(Transition(onPeak));
    }

    public void StopTransition()
    {
        // When stopped before the peak, the action never runs. The strength is zeroed here because
        // the routine no longer reaches its own last step.
        StopRoutine(_transition);
        SetBlurStrength(0);
    }

    protected override void OnStart()
    {
        m_RadialBlurFeature = rendererData?.FindFeature<RadialBlurFeature>();
        if (rendererData is null) Log.Error("RadialBlurController: RendererData未设置!");
        else if (m_RadialBlurFeature is null) Log.Error("RadialBlurController: 在RendererData中未找到RadialBlurFeature!");
    }

    protected override void OnDestroy() => StopTransition();

    private IEnumerator Transition(Action? onPeak)
    {
        yield return Sweep(from: 0, to: 1);
        try
        {
            onPeak?.Invoke();
        }
        catch (Exception failure)
        {
            // The blur has to fade all the same.
            Log.Unhandled(failure);
        }

        yield return Sweep(from: 1, to: 0);
        // The sweep ends just short of its final value, so the last trace of blur is removed here.
        SetBlurStrength(0);
    }

    private IEnumerator Sweep(float from, float to)
    {
        // A duration of zero skips the loop, and with it the division by half; the action then
        // runs without any blur.
        var half = transitionDuration / 2;
        for (var time = 0f; time < half; time += FrameTime.Delta)
        {
            // With a duration of 0.5, half is 0.25, so 0.125 seconds into the first sweep the
            // curve is read at 0.5. Clamping its result keeps a curve that overshoots within
            // maxBlurStrength.
            SetBlurStrength(maxBlurStrength * Math.Clamp(blurCurve.Evaluate(float.Lerp(from, to, time / half)), 0, 1));
            yield return null;
        }
    }
}
