/*
 * Holds the behaviours and their routines and moves both on with each call of Frame. A frame goes
 * through first starts, fixed updates, updates, routines and late updates, and only then drops
 * what was destroyed or has ended. New entries go to the end of the lists, so the index of a walk
 * stays valid.
 */
namespace CatnapInn.Engine;

/// <summary>Calls the behaviours, in the order they were created, and steps their routines.</summary>
internal sealed class SceneLoop
{
    private static readonly TimeSpan FixedStep = TimeSpan.FromMilliseconds(20);
    private static readonly ProcessWide<SceneLoop> Instance = new(() => new SceneLoop());

    // Both lists grow while they are walked, so they are walked by index and pruned only between passes.
    private readonly List<Behaviour> _behaviours = [];
    private readonly List<RoutineHandle> _routines = [];
    private TimeSpan _fixedTimeOwed;

    public static SceneLoop Current => Instance.Value;

    public void Add(Behaviour behaviour) => _behaviours.Add(behaviour);

    public RoutineHandle Start(RoutineHandle routine)
    {
        _routines.Add(routine);
        // The first stretch runs before the caller gets the handle. It also marks the routine as
        // stepped, so StepRoutines skips it until the frame count changes.
        routine.Step();
        return routine;
    }

    public void Frame(TimeSpan elapsed)
    {
        for (var i = 0; i < _behaviours.Count; i++) _behaviours[i].StartOnce();
        // The remainder is carried over: with nothing owed, 50 ms gives two fixed steps and leaves
        // 10 ms.
        for (_fixedTimeOwed += elapsed; _fixedTimeOwed >= FixedStep; _fixedTimeOwed -= FixedStep)
            Pass(static each => each.RunFixedUpdate());
        Pass(static each => each.RunUpdate());
        StepRoutines();
        Pass(static each => each.RunLateUpdate());

        _behaviours.RemoveAll(static each => each.IsDestroyed);
        DropEndedRoutines();
    }

    public void Focus(bool hasFocus)
    {
        // The copy lets a callback add behaviours; IsActive is still read just before each call.
        foreach (var behaviour in _behaviours.ToArray().Where(each => each.IsActive))
            Guard.Run(behaviour, each => each.RunFocus(hasFocus));
    }

    private void Pass(Action<Behaviour> step)
    {
        for (var i = 0; i < _behaviours.Count; i++)
        {
            if (_behaviours[i].IsRunning) Guard.Run(_behaviours[i], step);
        }
    }

    private void DropEndedRoutines()
    {
        // Backwards, because RemoveAt moves later entries down. A finally block that starts a
        // routine appends it, so i still fits.
        for (var i = _routines.Count - 1; i >= 0; i--)
        {
            if (!_routines[i].IsDone) continue;

            _routines[i].Unwind();
            _routines.RemoveAt(i);
        }
    }

    private void StepRoutines()
    {
        for (var i = 0; i < _routines.Count; i++)
        {
            if (_routines[i].IsDue) _routines[i].Step();
        }
    }
}
