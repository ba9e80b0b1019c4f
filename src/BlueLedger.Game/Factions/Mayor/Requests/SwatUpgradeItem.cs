/*
 * Shows one level of a SWAT upgrade as owned, next or out of reach, and buys it on a click.
 * OnEnable works out which from the current level; OnClick raises the level, stamps the card and
 * calls whenChosen, through which the window locks the other items.
 */
namespace BlueLedger.Game.Factions.Mayor.Requests;

/// <summary>One level of one SWAT ability. Only the next level can be chosen.</summary>
public sealed class SwatUpgradeItem(SwatUpdateTypes upgradeType, int level, Action whenChosen) : ListUIItem
{
    private const string IsChosen = "IsSelected";

    private Label text = null!;
    private Shape coloredBar = null!;
    private Animator issued = null!;

    public SwatUpdateTypes UpgradeType => upgradeType;

    public int Level => level;

    protected override Node Build()
    {
        var stamp = Stamp(Heading("SwatUpgradeIssued").InSize(26), Inks.Red).Padded((Space.Tight, 4))
            .At(Anchor.BottomRight, -Space.Normal, Space.Normal);
        issued = Animator.ShowHide(
            Motion.Window, shown => stamp.Faded(shown).Scaled(float.Lerp(1.8f, 1, Ease.Out(shown))), IsChosen);
        var face = IndexCard(
            Heading().InSize(32).Saying(Localize("SwatUpgradeLevel", level)),
            coloredBar = Fill(Inks.Slate).Tall(Space.Tight),
            text = Body().InSize(26).TopAligned().Growing());
        return Clickable(face).Containing(stamp).With(issued).Sized(248, 200).Node;
    }

    protected override void OnEnable()
    {
        var current = upgradeType.GetLevel();
        text.Text = upgradeType.GetDescription(level);
        // With a current level of 1, the bars of levels 1 and 2 are amber and that of 3 is slate.
        // Only level 1 bears the stamp, and only level 2 can be clicked.
        coloredBar.Color = current >= level - 1 ? Inks.Amber : Inks.Slate;
        issued.SetBool(IsChosen, current >= level);
        IsInteractable = level == current + 1;
    }

    protected override void OnClick()
    {
        upgradeType.Execute();
        // Set by hand, because the state worked out in OnEnable is not refreshed by a click.
        issued.SetBool(IsChosen, true);
        SoundUtility.PlayInterface("Sounds/Ui/Stamp");
        whenChosen();
    }
}
