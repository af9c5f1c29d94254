namespace CatnapInn.Model;

/// <summary>A starting kit. The table is loaded, but a run starts with nothing.</summary>
public sealed class DefaultCardConfig : ConfigRow
{
    public int cion;
    public int medicine;
    public int isOpenLi;
}
