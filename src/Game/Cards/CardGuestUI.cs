/*
 * Shows a guest's card, starting with the guest's own pay; RefreshInfo later replaces that number
 * with the preview for a room. Both go through Show, which asks the subclass for the name and
 * portrait of its world.
 */
namespace CatnapInn;

/// <summary>The card of a guest, its argument: name, portrait, and what the room would earn as it stands.</summary>
public abstract class CardGuestUI : UIComponent
{
    private ICardGuestLayout _uiCardGuest = null!;

    public override CTask<bool> Init(params object[] param)
    {
        // Without a guest as first argument the face is left as it was; further arguments are
        // ignored.
        if (param is [Guest guest, ..]) Show(guest, guest.pay);
        return base.Init(param);
    }

    /// <summary>
    /// The room must have a guest, whose name and portrait are redrawn as well.
    /// </summary>
    public void RefreshInfo(Room room) => Show(room.guest!, RoomEarnings.Preview(room));

    protected abstract (string Name, string Portrait) LookOf(GuestConfig guest);

    protected override void OnAwake() => _uiCardGuest = (ICardGuestLayout)mainView;

    private void Show(Guest guest, int coins)
    {
        var (name, portrait) = LookOf(guest.config);
        _uiCardGuest.n1.Text = name;
        _uiCardGuest.n2.Show(Packages.Items, portrait);
        _uiCardGuest.n4.Text = Invariant($"{coins}");
    }
}

[ResBinding(assetBundle = Packages.Common, resource = "CardGuestBiao")]
public sealed class CardGuestBiaoUI : CardGuestUI
{
    protected override (string, string) LookOf(GuestConfig guest) => (guest.name, guest.icon);
}

[ResBinding(assetBundle = Packages.Common, resource = "CardGuestLi")]
public sealed class CardGuestLiUI : CardGuestUI
{
    protected override (string, string) LookOf(GuestConfig guest) => (guest.underName, guest.underIcon);
}
