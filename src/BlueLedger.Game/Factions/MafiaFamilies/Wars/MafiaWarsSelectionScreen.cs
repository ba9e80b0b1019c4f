/*
 * Offers the two families as cards and stores the choice in MafiaWars.SupportingNewMafia. The
 * panel is built switched off; Show turns it on and keeps the caller's callback, which runs after
 * a choice once the screen has faded out and the panel is hidden.
 */
namespace BlueLedger.Game.Factions.MafiaFamilies.Wars;

/// <summary>A panel on which the player picks the family to back, without the story that usually asks.</summary>
public sealed class MafiaWarsSelectionScreen : View
{
    private Action? callback;

    public void Show(Action? callback)
    {
        (this.callback, Node.Interactable, Node.Active) = (callback, true, true);
        ScreenFade.FadeIn();
    }

    public void OnChooseSands() => Choose(newMafia: false);

    public void OnChooseVargas() => Choose(newMafia: true);

    protected override Node Build() =>
        Stack(
            Fill(Inks.Ink).Blocking(),
            Sheet(
                Letterhead(Title("MafiaWarsSelectionTitle")),
                Row(Family(newMafia: false, OnChooseSands), Family(newMafia: true, OnChooseVargas)).Spaced(Space.Wide))
            .Wide(1208))
        .With(new UIGroupNavigation()).SwitchedOff();

    private static Button Family(bool newMafia, Action choose) =>
        Clickable(
            IndexCard(
                Scenery(Mafia.PortraitOf(newMafia)).Tall(280),
                Heading().Saying(Mafia.BossNameOf(newMafia)),
                Typed(newMafia ? "MafiaWarsSelectionVargas" : "MafiaWarsSelectionSands")),
            choose)
        .Wide(560);

    private void Choose(bool newMafia)
    {
        // This decides more than the notes on screen: it stops the new family's unaided points and
        // sets its starting loyalty if it wins.
        GameManager.State.Mafia.Wars.SupportingNewMafia = newMafia;
        // Stops a second choice during the fade; Show makes the panel clickable again.
        Node.Interactable = false;
        ScreenFade.FadeOut(() =>
        {
            ScreenFade.FadeIn();
            // Hidden only after the fade-out, so the panel does not vanish in plain sight.
            Node.Active = false;
            Callbacks.RunOnce(ref callback);
        });
    }
}
