namespace CatnapInn.Model;

/// <summary>A row of a read-only table.</summary>
public interface IConfig
{
    int GetID();
}

/// <summary>What all rows share. A text or list that the table's file leaves out is empty.</summary>
public abstract class ConfigRow : IConfig
{
    public int ID;

    public int GetID() => ID;
}
