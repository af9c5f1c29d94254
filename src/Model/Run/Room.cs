using System.Text.Json.Serialization;

namespace CatnapInn.Model;

/// <summary>A guest room, with the cats that serve in it today.</summary>
public sealed class Room : DataBasic
{
    [JsonInclude] public int index;
    [JsonInclude] public Guest? guest;
    [JsonInclude] public List<Cat> cats = [];

    public Room(int index) => this.index = index;

    [JsonConstructor]
    internal Room(long guid, int index) : base(guid) => this.index = index;

    public void AddGuest(Guest guest) => this.guest = guest;
}
