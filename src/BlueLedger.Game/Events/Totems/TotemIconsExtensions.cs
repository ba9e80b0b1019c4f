/*
 * Maps each evidence icon to its picture path in SpecialEventDatabase, and loads the picture from
 * that path.
 */
namespace BlueLedger.Game.Events.Totems;

/// <summary>The pictures of the evidence.</summary>
public static class TotemIconsExtensions
{
    /// <summary>
    /// None has no picture and throws, as would a new icon without a line here; GetSprite fails the
    /// same way.
    /// </summary>
    public static string GetPicturePath(this TotemIcons icon) => icon switch
    {
        TotemIcons.Letter => SpecialEventDatabase.LetterIcon,
        TotemIcons.Cassette => SpecialEventDatabase.CassetteIcon,
        TotemIcons.Note => SpecialEventDatabase.NoteIcon,
        TotemIcons.Recording => SpecialEventDatabase.RecordingIcon,
        TotemIcons.Documents => SpecialEventDatabase.DocumentsIcon,
        TotemIcons.Testimony => SpecialEventDatabase.TestimonyIcon,
        _ => throw new ApplicationException("Invalid totem icon: " + icon),
    };

    public static Picture? GetSprite(this TotemIcons icon) => Pictures.Load(icon.GetPicturePath());
}
