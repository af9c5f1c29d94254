/*
 * Keys the EventManager's table of listeners, so a handler hears only what is dispatched under its
 * own member. Each value is written out, with gaps after 22 and 25, so inserting a member
 * renumbers no other.
 */
namespace CatnapInn.Core;

/// <summary>The events of the <see cref="EventManager"/>.</summary>
public enum CustomEventType
{
    None = 0,
    TouchMove = 1,
    TouchUp = 2,
    Click = 3,
    AsyncSave = 4,
    AddCard = 5,
    RemoveCard = 6,
    SwitchWorld = 7,
    DialogueSwitchWorld = 8,
    UpdateAwakeState = 9,
    UpdateCatState = 10,
    UseTag = 11,
    NextDay = 12,
    RefreshRoom = 13,
    UpdateCoin = 14,
    UseRule = 15,
    UpdateNeedLabel = 16,
    AddTag = 17,
    Disguise = 18,
    RemoveTag = 19,
    MoveToHall = 20,
    RemoveSelectCard = 21,
    SyncStore = 22,
    SyncBottomScroll = 24,
    UpdateBottomScrollWidth = 25,
    LoginSuccess = 50,
}
