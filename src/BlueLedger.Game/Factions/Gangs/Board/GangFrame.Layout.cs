/*
 * Builds the photograph, its pins, name plates and menu, and the clip that makes it fall. Build
 * only creates the parts; Initialize later decides which of them show and fills in the texts, so
 * it can run only after Build.
 */
namespace BlueLedger.Game.Factions.Gangs.Board;

public sealed partial class GangFrame
{
    private const float Border = 7;
    private const float NameHeight = 44;
    private const float PinSize = 22;
    private const float DropDistance = 1300;
    private const float DropSeconds = 1.1f;

    protected override Node Build()
    {
        image = Scenery().At(Anchor.Fill).Inset(new Insets(Border, Border, Border, NameHeight));
        pinTop = Art("Investigations/Pin").Sized(PinSize, PinSize).At(Anchor.Top, 0, 2).Node;
        pinBottom = Art("Investigations/Pin").Sized(PinSize, PinSize).At(Anchor.Bottom, 0, -2).Node;
        memberNameObject = (memberNameText = Caption().InSize(17).Centered())
            .At(Anchor.Bottom).Inset(new Insets(3, 0, 3, 10)).Tall(NameHeight - 10).Node;
        investigateIcon = Art("Gangs/Board/UnderInvestigation").Sized(36, 36).At(Anchor.TopRight, 6, 6).Node;
        leaderNameObject = Plate((leaderNameText = Heading().InSize(20).Centered()).Inked(Inks.Paper))
            .Padded(3).At(Anchor.Bottom).Inset(new Insets(5, 0, 5, 12)).Node;
        root = Stack(Card().At(Anchor.Fill), image, memberNameObject, leaderNameObject, investigateIcon, pinTop, pinBottom)
            .Sized(Width, Height);

        // The face stays where the board puts it, while root inside it is tilted, enlarged and
        // dropped. The fall can thus move root from zero without knowing the frame's place on the
        // board.
        var face = Stack(root).Sized(Width, Height);
        interrogateButton = MenuEntry("GangInterrogate", Interrogate);
        investigateButton = MenuEntry("GangInvestigate", Investigate);
        // Has no text yet because the label includes the member's reward, which Initialize writes.
        arrestButton = MenuEntry(null, Arrest);
        eliminateButton = MenuEntry("GangEliminate", EliminateGang);
        menu = face.AddMenu(interrogateButton, investigateButton, arrestButton, eliminateButton);
        var drop = new Clip(DropSeconds).Float(
            t =>
            {
                // Squaring t makes the fall gather speed: halfway through the time the frame is
                // 325 down, at the end 1300.
                root.Position = new Vector2(0, -DropDistance * t * t);
                leaderNameObject.Alpha = 1 - t;
            }, 0, 1);
        return face.With(Animator.PlayOnce((DropTrigger, drop)));
    }
}
