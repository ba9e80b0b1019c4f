using BlueLedger.Game.Factions.Gangs.Torture;

namespace BlueLedger.Game.Factions.Gangs.Interrogation;

// The room as the chief sees it across the table, the man's words over it, the chief's questions beside them and
// the file within reach. The basement lies under it all, switched off until it is needed.
public sealed partial class GangInterrogationScreen
{
    private const float ConversationWidth = 800;

    public Image InterrogationImage { get; private set; } = null!;

    public GangInterrogationAnswerItem Answer { get; private set; } = null!;

    public InterrogationOptions Options { get; private set; } = null!;

    public ListHint Hint => Options.Hint;

    public GangTortureScreen TortureScreen { get; private set; } = null!;

    public TextButton DossierButton { get; private set; } = null!;

    protected override Color? Backdrop => Inks.Ink;

    protected override Node Build()
    {
        InterrogationImage = Scenery();
        Answer = Make<GangInterrogationAnswerItem>();
        Options = Make<InterrogationOptions>();
        DossierButton = Secondary("InterrogationDossierButton", OpenDossier).PressedBy(InputActions.Action1)
            .With(new NoFocusButton());
        var room = Stack(
            InterrogationImage.At(Anchor.Fill),
            Column(Answer, Options).Spaced(Space.Page).Wide(ConversationWidth)
                .At(Anchor.TopRight, -96, -80).Pivoted(1, 1),
            Buttons(DossierButton).At(Anchor.TopLeft, 64, -56).Pivoted(0, 1));
        TortureScreen = Make(new GangTortureScreen { InterrogationBackground = room });
        return Stack(room.At(Anchor.Fill), TortureScreen.At(Anchor.Fill)).With(new SafeAreaRoot());
    }
}
