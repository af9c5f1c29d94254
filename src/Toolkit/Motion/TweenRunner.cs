namespace CatnapInn.Toolkit;

/// <summary>Advances every running tween, in the order they were made.</summary>
internal sealed class TweenRunner
{
    private readonly List<Tween> _tweens = [];

    public void Add(Tween tween) => _tweens.Add(tween);

    public List<Tween> WithId(int id) => _tweens.FindAll(tween => tween.Id == id);

    public void Advance(float seconds)
    {
        // Tweens made by a callback wait for the next frame.
        for (int i = 0, count = _tweens.Count; i < count; i++) _tweens[i].Advance(seconds);
        _tweens.RemoveAll(static tween => !tween.IsRunning);
    }
}
