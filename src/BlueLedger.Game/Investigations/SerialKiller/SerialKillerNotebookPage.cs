/*
 * Holds everything that either side of a sheet can show, and switches parts on and off to suit its
 * place in the notebook. Build makes the covers, the photographs and both card layouts once. The
 * notebook then calls one Initialize method for each side it fills, and these set only Active
 * flags and contents, so a sheet must be built before it is initialized.
 */
namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>
/// A sheet of the killer's notebook: on its front the photographs of one murder, on its back the card and evidence of
/// the next. The first sheet's front is the cover, the last one's back the back cover.
/// </summary>
public sealed class SerialKillerNotebookPage : BookletPage
{
    private Node frontCover = null!;
    private Node backCover = null!;
    private Node rightSide = null!;

    public SerialKillerLeftPage LeftSideHorizontal { get; } = Make(new SerialKillerLeftPage { Horizontal = true });

    public SerialKillerLeftPage LeftSideVertical { get; } = Make(new SerialKillerLeftPage { Horizontal = false });

    public SerialKillerFrame[] Frames { get; } =
        [.. Enumerable.Range(0, SerialKillerMurder.FramesPerMurder).Select(static _ => SerialKillerFrame.Create())];

    protected override Color Paper => Inks.Manila;

    /// <summary>
    /// Sets both sides at once. A front cover hides the photographs and leaves the card layouts on,
    /// for InitializeLeftSide to choose between; a back cover hides the card layouts but keeps the
    /// photographs of the last murder on the front.
    /// </summary>
    public void InitializeCover(bool isFront)
    {
        frontCover.Active = isFront;
        backCover.Active = !isFront;
        rightSide.Active = !isFront;
        LeftSideHorizontal.Node.Active = isFront;
        LeftSideVertical.Node.Active = isFront;
    }

    public void InitializeLeftSide(SerialKillerMurder murder)
    {
        backCover.Active = false;
        // An image of 800 by 600 takes the horizontal layout. A square one, or a murder without an
        // image, takes the vertical.
        var horizontal = murder.CardImage is { Size: var size } && size.X > size.Y;
        LeftSideHorizontal.Node.Active = horizontal;
        LeftSideVertical.Node.Active = !horizontal;
        (horizontal ? LeftSideHorizontal : LeftSideVertical).Initialize(murder);
    }

    public void InitializeRightSide(SerialKillerMurder murder, InvestigationFrameZoom zoom)
    {
        (frontCover.Active, rightSide.Active) = (false, true);
        for (var k = 0; k < Frames.Length; k++)
        {
            // A murder with only a clue found still has a sheet, so its photographs are hidden
            // here and not filled.
            Frames[k].Node.Active = murder.FramesFound;
            Frames[k].Zoom = zoom;
            if (murder.FramesFound)
            {
                // Photographs are numbered from 1 but the array from 0, so Frames[1] shows
                // photograph 2.
                Frames[k].InitializeFrame(murder, k + 1, canBeMoved: false, newAnimation: false, canBeZoomedIn: true);
            }
        }
    }

    /// <summary>Where the lesson on choosing points: the second photograph's button.</summary>
    public IElement GetSelectButtonOnFrame() => Frames[1].GetSelectButtonOnFrame();

    protected override Node Build()
    {
        var sheet = base.Build();
        frontCover = Cover(front: true);
        backCover = Cover(front: false);
        rightSide = Column(
                Caption("SerialKillerFramesCaption").Centered(),
                Column(Frames.Select(static frame => frame.Placed(Alignment.Center))).Spaced(TextButton.Height + Space.Normal))
            .Spaced(Space.Normal).At(Anchor.Fill);
        // Later children are drawn in front, so each cover is added after the contents it has to
        // hide.
        Front.Add(rightSide);
        Front.Add(frontCover);
        Back.Add(LeftSideHorizontal);
        Back.Add(LeftSideVertical);
        Back.Add(backCover);
        return sheet;
    }

    private static Node Cover(bool front) =>
        Stack(
            Art(front ? "SerialKiller/NotebookFront" : "SerialKiller/NotebookBack").At(Anchor.Fill).Inset(-Space.Page - Space.Normal))
        .At(Anchor.Fill);
}
