namespace BlueLedger.Game.Staff.Records;

/// <summary>Everyone who can ever work for the department, and the pictures and inks of their cards.</summary>
public sealed class EmployeeDatabase : BaseDatabase<EmployeeDatabase, EmployeeData>
{
    public const string CopBackgroundUnknow = "Staff/Card/Cop";
    public const string CopBackgroundPolitical1 = "Staff/Card/CopRogers";
    public const string CopBackgroundPolitical2 = "Staff/Card/CopChaffee";
    public const string DetectiveBackgroundUnknow = "Staff/Card/Detective";
    public const string DetectiveBackgroundPolitical1 = "Staff/Card/DetectiveRogers";
    public const string DetectiveBackgroundPolitical2 = "Staff/Card/DetectiveChaffee";
    public const string AcademyIcon = "Staff/Marks/Academy";
    public const string BarbecueIcon = "Staff/Marks/Barbecue";
    public const string FiredIcon = "Staff/Marks/Fired";
    public const string HomeIcon = "Staff/Marks/Home";
    public const string ShiftAIcon = "Staff/Marks/ShiftA";
    public const string ShiftBIcon = "Staff/Marks/ShiftB";
    public const string ToShiftAIcon = "Staff/Marks/ToShiftA";
    public const string ToShiftBIcon = "Staff/Marks/ToShiftB";

    public static Color CopNameColor => Inks.Ink;

    public static Color DetectiveNameColor => Inks.Red.Shade(0.4f);

    /// <summary>The gauge for each amount of energy.</summary>
    public static IReadOnlyList<string> EnergyLevels { get; } =
        [.. Enumerable.Range(0, Employee.MaxEnergy + 1).Select(static energy => "Staff/Card/Energy" + energy)];

    /// <summary>The stripes for each number of badges.</summary>
    public static IReadOnlyList<string?> Badges { get; } =
        [null, "Staff/Card/Badges1", "Staff/Card/Badges2", "Staff/Card/Badges3"];

    public static Color NameColorOf(Employee employee) => employee.IsDetective ? DetectiveNameColor : CopNameColor;

    public static string GetEmployeePortraitPath(string id) => "Portraits/" + id;

    public static Picture? GetEmployeePortrait(string id) =>
        GameAssetBundleManager.LoadSprite(GetEmployeePortraitPath(id));

    /// <summary>For developers: the next new game starts with the whole table on the roster.</summary>
    public void AddEveryoneToPreset()
    {
        foreach (var record in Items)
        {
            record.IsPreset = true;
            record.PresetShift = ShiftsExtension.RandomShift();
        }
    }
}
