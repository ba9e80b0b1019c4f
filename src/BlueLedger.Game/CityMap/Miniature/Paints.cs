/*
 * Holds the colours that the builders paint with, as single paints for fixed uses and as arrays
 * from which one entry is drawn at random. Some entries are also taken by position, such as
 * Bricks[2] for the projects or Neons[^1] for the mall's sign, so reordering an array repaints
 * those parts. Changing an array's length also changes which entry a given roll picks. The arrays
 * are shared and readonly protects just the reference, so callers must not write to their
 * elements.
 */
namespace BlueLedger.Game.CityMap.Miniature;

/// <summary>The model maker's paint box: the game's inks, mixed for brick, stone, slate and leaf.</summary>
internal static class Paints
{
    public static readonly Color Asphalt = Color.Hex(0x4B5162);
    public static readonly Color Pavement = Color.Hex(0xC4BBA6);
    public static readonly Color Concrete = Color.Hex(0xA8A293);
    public static readonly Color Gravel = Color.Hex(0x8F8574);
    public static readonly Color Sand = Color.Hex(0xDDC594);
    public static readonly Color Water = Color.Hex(0x34788A);
    /// <summary>
    /// The colour towards which Snowed blends in winter.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xE6ECF4);
    public static readonly Color Stone = Color.Hex(0xE3D7BB);
    public static readonly Color Chalk = Color.Hex(0xF1EADA);
    public static readonly Color Brick = Color.Hex(0xAE5139);
    public static readonly Color Tile = Color.Hex(0xC2512F);
    public static readonly Color Slate = Color.Hex(0x535E76);
    public static readonly Color Copper = Color.Hex(0x4E9C8A);
    public static readonly Color Iron = Color.Hex(0x343B4C);
    public static readonly Color Steel = Color.Hex(0xB4BCC6);
    public static readonly Color Timber = Color.Hex(0x86603F);
    public static readonly Color Glass = Color.Hex(0x323F58);
    public static readonly Color Gold = Color.Hex(0xEDB03F);
    public static readonly Color Lamplight = Color.Hex(0xFFC56B);

    public static readonly Color[] Bricks = Hex(0xAE5139, 0xBF6A4A, 0x96483A, 0xC98A5E, 0xD9BE8C, 0xA65F48);
    public static readonly Color[] Stones = Hex(0xE3D7BB, 0xD6C39A, 0xC9BFAE, 0xE6CFA0, 0xBFA98C);
    /// <summary>
    /// The first colour, the same as Chalk, is there twice and so comes up for two houses in six on
    /// average.
    /// </summary>
    public static readonly Color[] Clapboards = Hex(0xF1EADA, 0xF1EADA, 0xEBD69C, 0xBFD2CF, 0xE3BBA4, 0xB9C6DA);
    public static readonly Color[] Shingles = Hex(0xB8462F, 0xC9603A, 0x56627C, 0x44506A, 0x8C4A38, 0x3F7F78);
    public static readonly Color[] Tars = Hex(0x7B808C, 0x6A7080, 0x94908A, 0xA39A8A, 0x857A76);
    public static readonly Color[] Sheeting = Hex(0x8793A0, 0x5C8583, 0xA5573E, 0x9AA0A0, 0x64708A);
    public static readonly Color[] Glazings = Hex(0x4C7CA8, 0x3F8A8E, 0x35527F, 0x6E9BBC, 0x6B5648);
    /// <summary>
    /// Used for cars, crates, awnings and fairground cars alike; the ballpark's stands take entries
    /// 0 and 3 by position.
    /// </summary>
    public static readonly Color[] Enamels = Hex(0xC8402F, 0xE9A23B, 0x3F7F78, 0x3563A5, 0xF1EADA, 0xB8462F);
    public static readonly Color[] Neons = Hex(0xFF4F7A, 0x42E0D0, 0xFFB23A, 0xFF5A3A);
    public static readonly Color[] Bulbs = Hex(0xF2B45A, 0xE8A040, 0xF5D08A, 0xC98430, 0xF2B45A, 0x9CC0D8);

    public static readonly Color[] SummerLeaves = Hex(0x4C8446, 0x3A7048, 0x66994A, 0x2F6345, 0x7FA64E);
    public static readonly Color[] AutumnLeaves = Hex(0xD98A2B, 0xC0532C, 0xE2B23F, 0x7C8A3E, 0xA8632C);
    public static readonly Color[] Firs = Hex(0x2C5A48, 0x356650, 0x27504A);

    /// <summary>
    /// Keeps the order of the arguments, on which the lookups by position rest.
    /// </summary>
    private static Color[] Hex(params uint[] colors) => Array.ConvertAll(colors, Color.Hex);
}
