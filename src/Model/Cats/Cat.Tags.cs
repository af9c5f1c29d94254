using System.Text.Json.Serialization;

namespace CatnapInn.Model;

// A cat "holds" a tag in any state; the tag is "valid" only while its effect runs.
public sealed partial class Cat
{
    [JsonIgnore]
    public bool IsAwake => Holds(TagKind.Awake);

    [JsonIgnore]
    public bool CanLearn => !IsValid(TagKind.Steady);

    public bool Holds(string kind) => FirstTag(kind) is not null;

    public Tag? FirstTag(string kind) => tags.Find(tag => tag.Kind == kind);

    public List<Tag> GetTag(string tagName) => tags.FindAll(tag => tag.Kind == tagName);

    /// <summary>Judges the first tag of that kind only.</summary>
    public bool IsValid(string scriptName) => FirstTag(scriptName) is { } tag && IsValid(tag);

    public bool IsValid(Tag tag) => tag is { isExpired: false, isEnable: true } && (tag.config.needSoder == 0 || IsAwake);

    /// <summary>The value of the first tag of that kind while it is valid, else 0.</summary>
    public int ValueOf(string kind) => FirstTag(kind) is { } tag && IsValid(tag) ? tag.Value : 0;

    /// <summary>Adds the tag, or renews the one of its kind that the cat already holds. Tells nobody.</summary>
    public (TagOutcome Outcome, Tag Tag) AddTag(Tag tag)
    {
        tag.duration = WithPercent(tag.config.time, GetTag(TagKind.Frail).Sum(frailty => frailty.config.values[1]));
        if (FirstTag(tag.Kind) is not { } held)
        {
            tags.Add(tag);
            return (TagOutcome.Added, tag);
        }

        if (tag.Kind == TagKind.Ill && Chance.Percent(tag.config.values[1]))
        {
            var dying = new Tag(TagId.Dying, isNew: true) { duration = tag.duration };
            held.isExpired = true;
            tags.Add(dying);
            return (TagOutcome.Worsened, dying);
        }

        held.duration = tag.duration;
        return (TagOutcome.Refreshed, tag);
    }

    /// <summary>Adds the tag, and has the cat's cards start and end the effects that this calls for.</summary>
    public void Grant(Tag tag)
    {
        var (outcome, added) = AddTag(tag);
        if (outcome != TagOutcome.Refreshed) Announce(CustomEventType.AddTag, added);
        if (outcome == TagOutcome.Worsened) Announce(CustomEventType.RemoveTag, tag);
    }

    /// <summary>Expires the tag, and has the cat's cards end the effects of its kind.</summary>
    public void Expire(Tag tag)
    {
        tag.isExpired = true;
        Announce(CustomEventType.RemoveTag, tag);
    }

    private IEnumerable<Tag> ValidTags(string kind) => GetTag(kind).Where(IsValid);

    private void Announce(CustomEventType change, Tag tag) =>
        EventManager.Instance.Dispatch(change, new CustomEventArgs(this, tag));
}
