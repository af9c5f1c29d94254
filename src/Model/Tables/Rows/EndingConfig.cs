namespace CatnapInn.Model;

/// <summary>The text of one of the <see cref="EndingId"/> endings.</summary>
public sealed class EndingConfig : ConfigRow
{
    public int type;
    public string title = "";
    public string des = "";
}
