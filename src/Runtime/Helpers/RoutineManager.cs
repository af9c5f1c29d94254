/*
 * Keeps a handle for each named routine, so that callers can stop it by name and can't start it
 * twice. StartRoutine wraps the routine in RunToEnd, which drops the name once the routine
 * finishes. Stopping takes the name out directly, and every check goes through IsUnderWay, which
 * looks at the handle as well as the name.
 */
using System.Collections;

namespace CatnapInn.Runtime;

/// <summary>Runs engine routines under names, one of each name at a time.</summary>
public sealed class RoutineManager : Behaviour
{
    private static readonly ProcessWide<RoutineManager?> Current = new();

    private readonly Dictionary<string, RoutineHandle> _runningRoutines = [];

    /// <summary>
    /// Creates the manager on first use, and again if the last one was destroyed. A new one starts
    /// with no names.
    /// </summary>
    public static RoutineManager Instance => Current.Value is { IsDestroyed: false } alive ? alive : Current.Value = Create();

    public void StartRoutine(string name, IEnumerator routine)
    {
        // The indexer overwrites a finished handle left under the name, where Add would throw.
        if (IsUnderWay(name)) LogHelper.Warning($"协程 {name} 已经在运行中，无法重复启动。");
        else _runningRoutines[name] = StartRoutine(RunToEnd(name, routine));
    }

    public void StopRoutine(string name)
    {
        // The report must come before the removal, since it looks the name up to choose its
        // message.
        Report(name, " 已停止。", " 不存在，无法停止。");
        if (_runningRoutines.Remove(name, out var handle)) StopRoutine(handle);
    }

    /// <summary>Only logs: a routine can't be paused.</summary>
    public void PauseRoutine(string name) => Report(name, " 已暂停。", " 不存在，无法暂停。");

    /// <inheritdoc cref="PauseRoutine"/>
    public void ResumeRoutine(string name) => Report(name, " 已恢复。", " 不存在，无法恢复。");

    public void ClearAllRoutines()
    {
        foreach (var handle in _runningRoutines.Values) StopRoutine(handle);
        _runningRoutines.Clear();
        LogHelper.Log("所有协程已清空。");
    }

    private static RoutineManager Create()
    {
        var owner = new SceneObject(nameof(RoutineManager));
        owner.KeepAcrossScenes();
        return owner.Add<RoutineManager>();
    }

    // A routine that failed, or that ended before its handle was stored, leaves its name behind.
    private bool IsUnderWay(string name) => _runningRoutines.GetValueOrDefault(name) is { IsDone: false };

    private IEnumerator RunToEnd(string name, IEnumerator routine)
    {
        // Waits for the whole inner routine, so the name stays taken until it ends.
        yield return routine;
        _runningRoutines.Remove(name);
        LogHelper.Log($"协程 {name} 已完成。");
    }

    private void Report(string name, string whenKnown, string whenUnknown)
    {
        if (IsUnderWay(name)) LogHelper.Log($"协程 {name}{whenKnown}");
        else LogHelper.Warning($"协程 {name}{whenUnknown}");
    }
}
