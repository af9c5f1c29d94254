namespace CatnapInn.Model;

/// <summary>Something kept in a bag, described by a tag row.</summary>
public sealed class Item(int configID) : DataBase<TagConfig>(configID);
