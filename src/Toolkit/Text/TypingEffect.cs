namespace CatnapInn.Toolkit;

/// <summary>Reveals a field's text character by character. The text stays as it is; a new text ends the effect.</summary>
public sealed class TypingEffect(TextField field)
{
    private Tween? _typing;

    public void Start(float secondsPerCharacter)
    {
        var length = field.Text.Length;
        var seconds = secondsPerCharacter * length;
        var typing = new Tween(Animated.Typing, seconds, done => field.TypedLength = (int)(done * length) + 1)
        {
            CleanUp = () => field.TypedLength = null,
        };
        _typing = field.Play(typing.WithEase(Ease.Linear));
        field.TypedLength = 0;
    }

    /// <summary>Shows the whole text at once.</summary>
    public void Cancel() => _typing?.Stop();
}
