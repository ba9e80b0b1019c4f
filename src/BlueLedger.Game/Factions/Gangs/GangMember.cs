using System.ComponentModel.DataAnnotations;
using System.Xml.Serialization;

namespace BlueLedger.Game.Factions.Gangs;

/// <summary>
/// One face in a gang's pyramid. What the chief knows of him, and what he may do about him, follows from who is
/// caught below and above.
/// </summary>
public sealed class GangMember
{
    private GangMemberData? data;

    /// <summary>1 is the leader; the lowest member has the gang's member count.</summary>
    [Range(1, GangData.MaxMembers)]
    public int Index { get; set; }

    /// <summary>In custody, and an informer. Nobody is ever let go.</summary>
    public bool IsCaught { get; set; }

    /// <summary>The lowest member has been broken in the interrogation room.</summary>
    public bool IsInterrogated { get; set; }

    /// <summary>Hides the interrogation from the board.</summary>
    public bool InterrogationFailed { get; set; }

    /// <summary>None for a blank frame on the board, which stands for nobody.</summary>
    [XmlIgnore]
    public Gang? Gang { get; private set; }

    /// <summary>Detectives are driving out to this member's case.</summary>
    [XmlIgnore]
    public bool DetectivesAreOnTheWay { get; set; }

    [XmlIgnore]
    public string Name => Gang is null ? "" : Localize(Gang.Id + "_MEMBER" + Index);

    [XmlIgnore]
    public Picture? Portrait => Gang is null ? null : GangDatabase.GetGangMemberPortrait(Gang.Id, Index);

    [XmlIgnore]
    public string PortraitPath => Gang is null ? "" : GangDatabase.GetGangMemberPortraitPath(Gang.Id, Index);

    [XmlIgnore]
    public string InvestigationId => data?.InvestigationId ?? "";

    [XmlIgnore]
    public int ArrestReward => data?.Reward ?? 0;

    [XmlIgnore]
    public bool IsLeader => Index == 1;

    [XmlIgnore]
    public bool IsLast => Gang is { } gang && Index == gang.Data.Members.Length;

    [XmlIgnore]
    public bool NeedsInterrogation => IsLast && Gang!.Data.HasInterrogation && !IsInterrogated;

    /// <summary>
    /// His name and face are on the board: the lowest member always; anyone else once the one below him is caught,
    /// the leader from the start, but nobody while the lowest member waits for his interrogation.
    /// </summary>
    [XmlIgnore]
    public bool IsKnown =>
        Gang is not null
        && (IsLast || (Below is { } below && !below.NeedsInterrogation && (IsLeader || IsCaught || below.IsCaught)));

    [XmlIgnore]
    public bool CanBeInvestigated => !IsLast && IsKnown && !NeedsInterrogation && Below is { IsCaught: true };

    /// <summary>The topmost caught member, whom the chief may cash in.</summary>
    [XmlIgnore]
    public bool CanBeArrestedForReward => Gang is not null && IsCaught && (IsLeader || Above is { IsCaught: false });

    [XmlIgnore]
    public bool IsUnderInvestigation =>
        InvestigationId != "" && GameManager.State.Investigations[InvestigationId] is { CaseIsClosed: false };

    /// <summary>The member one row down, nearer the street.</summary>
    [XmlIgnore]
    public GangMember? Below => Gang?.GetMember(Index + 1);

    [XmlIgnore]
    public GangMember? Above => Gang?.GetMember(Index - 1);

    /// <summary>Binds him to his gang and its record; the lowest member is caught from the start.</summary>
    public void Initialize(Gang gang, GangMemberData? record)
    {
        (Gang, data) = (gang, record);
        if (IsLast)
        {
            IsCaught = true;
        }
    }
}
