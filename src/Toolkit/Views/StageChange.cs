namespace CatnapInn.Toolkit;

/// <summary>Views that came on stage or left it. They are told once the tree is whole, as listeners may change it.</summary>
internal readonly struct StageChange(List<View>? views, bool areOnStage)
{
    public void Announce()
    {
        foreach (var view in views ?? [])
        {
            if (view.IsOnStage == areOnStage) view.Raise(areOnStage ? ViewSignal.AddedToStage : ViewSignal.RemovedFromStage);
        }
    }
}
