/*
 * Shows the same paper in two forms, a small folded cover and a large sheet that carries the info.
 * The public methods only set parameters of the Animator, whose layers fade the cover in, enlarge
 * it under the pointer and run Unfold. The button that owns the paper decides when to call them.
 */
namespace BlueLedger.Game.Story.Ratings;

/// <summary>The ratings sheet itself. It lies folded on the table, and is picked up and opened.</summary>
public sealed class VizorPaper(VizorInfo info, Node restingPlace) : View
{
    private const float OpeningSeconds = 0.5f;
    private const float FoldedScale = 0.35f;

    private static readonly Color Stationery = Inks.Amber.Tint(0.72f);

    private readonly AnimationOverride pullToTable = new();
    private readonly Node foldedPose = Stack().Scaled(FoldedScale).At(Anchor.Center);

    public Animator Animator { get; private set; } = null!;

    public void Hover(bool isHovered) => Set(nameof(Hover), isHovered);

    public void SetIsVisible(bool isVisible) => Set(VizorButton.IsVisible, isVisible);

    public void Open()
    {
        // The target comes first, since the parameter starts Unfold, which begins with the sheet
        // pulled fully to the folded pose.
        pullToTable.InitializeTargetTransform(foldedPose);
        Set(VizorButton.IsOpened, true);
    }

    public void Close() => Set(VizorButton.IsOpened, false);

    protected override Node Build()
    {
        var cover = Stock(
            Stationery, Title("VizorTitle").Inked(Inks.Red).Centered(), Rule(), Art("Morning/ThumbUp").Tall(64))
            .Padded(Space.Normal).Spaced(Space.Tight).Wide(240).At(Anchor.Center).Node;
        var folded = Stack(cover, foldedPose).At(Anchor.Center).Turned(VizorButton.Slant)
            .With(new RectTransformDisconnectedChild());
        // The paper hangs on another canvas, so the folded part takes its place from the button's
        // node.
        folded.Get<RectTransformDisconnectedChild>()!.SetTarget(restingPlace);
        var sheet = Stock(Stationery, info).Padded(48).Wide(760).At(Anchor.Center).With(pullToTable).Node;
        Animator = Animator.ShowHide(OpeningSeconds, shown => folded.Alpha = shown, VizorButton.IsVisible);
        Animator.AddLayer()
            .ShowHide(Motion.Hover, lifted => cover.Scale = new Vector2(1 + (0.06f * lifted)), nameof(Hover));
        Animator.AddLayer().ShowHide(OpeningSeconds, Unfold, VizorButton.IsOpened);
        return Stack(folded, sheet).With(Animator);

        // The cover shows only at exactly 0, and the sheet from the first step onwards. Each step
        // sets the sheet's own pose anew, and then the pull towards the folded one weakens from 1
        // to 0; closing runs the same way back.
        void Unfold(float open)
        {
            (cover.Active, sheet.Active) = (open == 0, open > 0);
            (sheet.Position, sheet.Rotation, sheet.Scale) = (Vector2.Zero, -1, Vector2.One);
            pullToTable.Factor = 1 - Ease.InOut(open);
        }
    }

    private void Set(string parameter, bool value)
    {
        // A value set while the paper is inactive is dropped, not kept for later, so activate the
        // node first.
        if (Node.IsActiveInHierarchy)
        {
            Animator.SetBool(parameter, value);
        }
    }
}
