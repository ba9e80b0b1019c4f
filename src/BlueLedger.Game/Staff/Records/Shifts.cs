namespace BlueLedger.Game.Staff.Records;

/// <summary>The two shifts, which work on alternate days.</summary>
public enum Shifts
{
    A,
    B,
}

/// <summary>The names and the rota of the shifts.</summary>
public static class ShiftsExtension
{
    public static string GetText(this Shifts shift) => Localize("ShiftTitle", shift);

    public static Shifts GetShift(int day) => day % 2 == 1 ? Shifts.A : Shifts.B;

    public static Shifts NextShift(this Shifts shift) => shift == Shifts.A ? Shifts.B : Shifts.A;

    public static Shifts RandomShift() => Dice.Rules.Range(0, 100) <= 50 ? Shifts.B : Shifts.A;
}
