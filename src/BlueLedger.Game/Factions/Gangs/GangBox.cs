namespace BlueLedger.Game.Factions.Gangs;

/// <summary>The corner of a gang member's case file: the gang's sign and the face of the man the case is after.</summary>
public sealed class GangBox : View
{
    private Image logo = null!;
    private Image portrait = null!;

    /// <summary>Shown only for a case launched from a gang's board.</summary>
    public void Initialize(Investigation investigation)
    {
        Node.Active = investigation.IsInvestigatingGangMember;
        if (investigation is { IsInvestigatingGangMember: true, Gang: { } gang, InvestigatingGangMember: { } member })
        {
            (logo.Path, portrait.Path) = (gang.LogoPath, member.PortraitPath);
        }
    }

    protected override Node Build() =>
        Card(Row(logo = Art().Sized(84, 84), portrait = Scenery().Sized(72, 84)).Spaced(Space.Tight))
            .Padded(Space.Tight).Turned(3).Node;
}
