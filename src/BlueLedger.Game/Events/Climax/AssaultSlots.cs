namespace BlueLedger.Game.Events.Climax;

/// <summary>The positions on an assault plan: twelve for men on foot, and four from A to D for a vehicle.</summary>
public enum AssaultSlots
{
    None = 0,
    Slot1 = 1,
    Slot2 = 2,
    Slot3 = 3,
    Slot4 = 4,
    Slot5 = 5,
    Slot6 = 6,
    Slot7 = 7,
    Slot8 = 8,
    Slot9 = 9,
    Slot10 = 10,
    Slot11 = 11,
    Slot12 = 12,
    SlotA = 13,
    SlotB = 14,
    SlotC = 15,
    SlotD = 16,
}
