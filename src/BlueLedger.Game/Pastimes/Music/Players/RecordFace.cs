/*
 * Draws a record as a long player, a compact disc or a cassette. The factory that makes the face
 * stores the matching method in drawBody, and Draw calls it. Setting Vinyl takes over the words
 * and the colour and works out the lettering, which the drawing methods then read. The node needs
 * its width before Vinyl is set, and both factories see to that.
 */
namespace BlueLedger.Game.Pastimes.Music.Players;

/// <summary>A disc or a cassette in its record's colour, with the words that are printed on it.</summary>
public sealed class RecordFace : Graphic
{
    private static readonly TextStyle Print = Fonts.Heading with { MinSize = 8, Align = TextAlign.Center };

    private Action<Painter, Rect> drawBody = null!;
    private TextStyle style = Print;
    private string title = "";
    private string artist = "";

    public Vinyl? Vinyl
    {
        get;
        set
        {
            // With no record the words are empty and the face is white, which gives black
            // lettering.
            field = value;
            (title, artist, Color) = (value?.Title ?? "", value?.Artist ?? "", value?.VinylColor ?? Color.White);
            // Perceived brightness decides the lettering: pure red gives 0.299 and white letters,
            // pure green 0.587 and black ones.
            var grey = (0.299f * Color.R) + (0.587f * Color.G) + (0.114f * Color.B);
            style = Print with { Size = Node.Width!.Value / 14, Color = grey < 0.5f ? Color.White : Color.Black };
        }
    }

    public static RecordFace Round(float diameter, bool isCompact)
    {
        var face = OnNode(new RecordFace()).Sized(diameter, diameter);
        face.drawBody = isCompact ? face.DrawCompactDisc : face.DrawLongPlayer;
        return face;
    }

    public static RecordFace Cassette()
    {
        var face = OnNode(new RecordFace()).Sized(232, 148);
        face.drawBody = face.DrawCassette;
        return face;
    }

    protected override void Draw(Painter painter, Rect rect) => drawBody(painter, rect);

    private static void DrawSheen(Painter painter, Rect rect, Color color)
    {
        painter.FillSector(rect, 25, 24, color);
        painter.FillSector(rect, 205, 24, color);
    }

    private void DrawLongPlayer(Painter painter, Rect rect)
    {
        var radius = rect.Width / 2;
        painter.FillEllipse(rect, Color.Shade(0.72f));
        // Eight rings, from 0.58 to about 0.965 of the radius, between the label's edge at 0.5 and
        // the rim.
        for (var groove = 0.58f; groove < 0.98f; groove += 0.055f)
        {
            painter.StrokeCircle(rect.Center, radius * groove, new Pen(Color.Shade(0.5f), 1.5f));
        }

        DrawSheen(painter, rect, Inks.Card.WithAlpha(0.16f));
        // Painted after the sheen, so that the label covers the middle of it.
        painter.FillCircle(rect.Center, radius * 0.5f, Color);
        painter.FillCircle(rect.Center, radius * 0.03f, Inks.Ink);
        DrawWords(painter, rect.Center, radius * 0.72f, radius * 0.06f, radius * 0.28f);
    }

    private void DrawCompactDisc(Painter painter, Rect rect)
    {
        var radius = rect.Width / 2;
        painter.FillEllipse(rect, Inks.Mist);
        painter.FillCircle(rect.Center, radius * 0.96f, Color);
        DrawSheen(painter, rect, Inks.Card.WithAlpha(0.35f));
        painter.FillCircle(rect.Center, radius * 0.28f, Inks.Mist);
        painter.FillCircle(rect.Center, radius * 0.12f, Inks.Ink);
        // The words start at 0.34 of the radius, clear of the hub at 0.28.
        DrawWords(painter, rect.Center, radius * 1.2f, radius * 0.34f, radius * 0.36f);
    }

    private void DrawCassette(Painter painter, Rect rect)
    {
        var (x, y) = (rect.Center.X, rect.Center.Y);
        painter.FillBox(rect, Color.Shade(0.45f), Space.Tight);
        painter.FillBox(new Insets(10, 10, 10, 34).Inside(rect), Color, Space.Corner);
        painter.FillBox(new Rect(x - 70, y - 22, 140, 44), Inks.Ink, 22);
        painter.StrokeCircle(new Vector2(x - 46, y), 12, new Pen(Inks.Card, 6));
        painter.StrokeCircle(new Vector2(x + 46, y), 12, new Pen(Inks.Card, 6));
        painter.FillPolygon(
            [new(x - 76, rect.Y), new(x - 64, rect.Y + 26), new(x + 64, rect.Y + 26), new(x + 76, rect.Y)],
            Color.Shade(0.7f));
        painter.Text(title, style, new Rect(rect.X + 16, y + 26, rect.Width - 32, 34));
    }

    private void DrawWords(Painter painter, Vector2 center, float width, float clearance, float height)
    {
        // Y grows upwards. On the 400-wide long player the title fills 12 to 68 above the centre
        // and the artist the same span below. The outer corners, 72 across and 68 up, lie 99 from
        // the centre, just inside the label's 100, so larger factors would push the boxes over its
        // edge.
        var above = new Rect(center.X - (width / 2), center.Y + clearance, width, height);
        painter.Text(title, style, above);
        painter.Text(artist, style, above with { Y = center.Y - clearance - height });
    }
}
