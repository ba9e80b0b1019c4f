/*
 * Builds a random case and rebuilds it after a load. Generate makes every draw and stores the
 * results in public properties, then calls the private Initialize, which derives texts and arrests
 * from them without drawing again. After a load, OnDeserialization2 calls only that Initialize, so
 * the saved properties must be in place by then. Clues refer to positions in CorrectOrder, counted
 * from 0, and not to frame numbers.
 */
using System.ComponentModel.DataAnnotations;

namespace BlueLedger.Game.Investigations.Generated;

/// <summary>
/// A case of the sandbox, drawn from a set of pictures: frames n and n + 8 tell one moment two ways, and the order
/// takes one of each pair. Everything drawn is saved, so a loaded case is the same case.
/// </summary>
public sealed class RGInvestigation : Investigation, IAudited
{
    /// <summary>
    /// Cannot exceed Pairs, since the order takes at most one frame from each pair.
    /// </summary>
    public const int MaxSequenceLength = 8;
    /// <summary>
    /// A Between clue needs a position with a neighbour on both sides, so three is the shortest
    /// sequence that can hold one.
    /// </summary>
    public const int MinSequenceLength = 3;
    public const int MaxClues = 7;

    private const int Pairs = 8;
    private const int Seeds = 10_000;
    private const int LocationDescriptions = 13;
    private const int LocationNumbers = 159;
    private const int LocationRecords = 160;
    private const int ThresholdStep = 50;
    private const int Thresholds = 5;

    private InvestigationArrestData[] arrests = [];

    [Range(0, Seeds - 1)]
    public int RandomSeed { get; set; }

    [Range(MinSequenceLength, MaxSequenceLength)]
    public int SequenceLength { get; set; }

    [Range(1, RGIDatabase.NumFrames)]
    public int[] CorrectOrder { get; set; } = [];

    public int[] Scores { get; set; } = [];

    [Range(1, LocationNumbers)]
    public List<int> Locations { get; set; } = [];

    public List<RGInvestigationClue> RGIClues { get; set; } = [];

    public bool DetectiveCanDie { get; set; }

    public override PoliticalViewTypes PoliticalView => PoliticalViewTypes.Neutral;

    public override Picture? Image => RGIDatabase.GetImage(Id);

    public override int NumClues => RGIClues.Count;

    /// <summary>
    /// Guards what Initialize and the clues index into: two scores are read for the arrest score,
    /// each suspect needs a location of his own, and clue positions must fall inside the sequence.
    /// </summary>
    public bool IsConsistent =>
        RGIDatabase.Has(Id) && CorrectOrder.Length == SequenceLength && FramesAgree(RGIDatabase.NumFrames, SequenceLength)
        && RGIClues.All(clue => clue.First < SequenceLength && clue.Second < SequenceLength && clue.Middle < SequenceLength)
        && Scores.Length > 1 && NumSuspects <= Locations.Count && Locations.Distinct().Count() == Locations.Count;

    public override Picture? BeginFrame => null;

    public override Picture? EndFrame => null;

    /// <summary>
    /// Expects a sequence length of 3 to 8 and no more suspects than locations. More than 159
    /// locations would keep the drawing loop below from ending, as the numbers must differ.
    /// </summary>
    public void Generate(string id, int sequenceLength, int numLocations, int numSuspects, bool detectiveCanDie)
    {
        Id = id;
        DetectiveCanDie = detectiveCanDie;
        // Does not seed the draws that follow; GetArrestDescription uses it to choose where its
        // run of texts starts.
        RandomSeed = Dice.Rules.Range(0, Seeds);
        SequenceLength = sequenceLength;
        GenerateCorrectOreder();
        GenerateClues();
        NumSuspects = numSuspects;
        Locations = [];
        while (Locations.Count < numLocations)
        {
            var number = Dice.Rules.Range(1, LocationNumbers + 1);
            if (!Locations.Contains(number))
            {
                Locations.Add(number);
            }
        }

        var records = LocationDatabase.Instance.Items;
        var place = records[Dice.Rules.Range(0, Math.Min(LocationRecords, records.Length))];
        Location = Location.FromRecord(place.Id);
        // Five thresholds falling by 50 from 100 per frame: a sequence of 5 gives 500, 450, 400,
        // 350, 300.
        var top = SequenceLength * 100;
        Scores = [.. Enumerable.Range(0, Thresholds).Select(step => top - (step * ThresholdStep))];
        // Comes last because it reads the order, clues, scores, locations and suspect count set
        // above.
        Initialize();
    }

    public string GetFrameName(int frameIndexInSequence) =>
        Localize($"{Id}_FRAME{CorrectOrder[frameIndexInSequence]:00}");

    public override Picture? GetFrame(int frame) => RGIDatabase.GetFrame(Id, frame);

    /// <summary>
    /// Steps through the 13 texts from an offset given by the seed, so neighbouring arrests differ:
    /// with seed 20, index 0 gives (20 % 13) + 1 = 8 and index 1 gives 9.
    /// </summary>
    public override string GetArrestDescription(int arrestIndex) =>
        Localize("RGILocationDescription" + (((arrestIndex + RandomSeed) % LocationDescriptions) + 1));

    protected override void OnDeserialization2() => Initialize();

    private void Initialize()
    {
        WitnessNames = new LocalizedTextCollectionPattern("RGIClueTitle");
        Clues = new RGInvestigationClueTexts(this);
        SuspectNames = new LocalizedTextCollectionPattern("RGISuspectName");
        SuspectDescriptions = null;
        var everyone = Enumerable.Range(1, NumSuspects).ToArray();
        // The first NumSuspects locations each hide one suspect, numbered from 1, with the others
        // as possible offenders; later locations list everyone as possible and name no actual
        // offender. With 3 suspects and 5 locations, the second has offender 2 and possible 1 and
        // 3. Top scores of 500 and 450 make each right arrest worth 475, but a lone suspect scores
        // 0.
        arrests = [.. Locations.Select((number, i) => i < NumSuspects
            ? new InvestigationArrestData
            {
                LocationId = $"LOCATION{number:0000}",
                ActualOffenders = [i + 1],
                PossibleOffenders = [.. everyone.Where(suspect => suspect != i + 1)],
                Score = NumSuspects > 1 ? (Scores[0] + Scores[1]) / 2 : 0,
            }
            : new InvestigationArrestData { LocationId = $"LOCATION{number:0000}", PossibleOffenders = everyone })];
        Initialize(RGIDatabase.NumFrames, CorrectOrder, Scores, arrests, DetectiveCanDie);
    }

    private void GenerateCorrectOreder()
    {
        List<int> pairs = [];
        foreach (var pair in Enumerable.Range(1, Pairs))
        {
            // The upper bound is exclusive, so Count + 1 allows insertion at the end too, which
            // makes every order of the pairs equally likely.
            pairs.Insert(Dice.Rules.Range(0, pairs.Count + 1), pair);
        }

        // Keeps the last SequenceLength shuffled pairs, then picks either version evenly: pair 3
        // becomes frame 3 or 11, never both.
        CorrectOrder = [.. pairs.Skip(Pairs - SequenceLength)
            .Select(static pair => Dice.Rules.Range(0, 100) < 50 ? pair : pair + Pairs)];
    }

    private void GenerateClues()
    {
        RGIClues = [];
        var last = SequenceLength - 1;
        // One clue per frame up to MaxClues, so a sequence of 8 still gets 7.
        while (RGIClues.Count < Math.Min(SequenceLength, MaxClues))
        {
            RGInvestigationClue clue;
            do
            {
                // The bounds leave room for a partner: Before cannot start at the last position,
                // After cannot start at 0, and Between avoids both ends.
                clue = (RGIClueTypes)Dice.Rules.Range(0, 3) switch
                {
                    RGIClueTypes.Before => Before(Dice.Rules.Range(0, last)),
                    RGIClueTypes.After => After(Dice.Rules.Range(1, last + 1)),
                    _ => Between(Dice.Rules.Range(1, last)),
                };
            }
            while (RGIClues.Exists(clue.AreSame));

            RGIClues.Insert(Dice.Rules.Range(0, RGIClues.Count + 1), clue);
        }

        RGInvestigationClue Before(int first) =>
            new() { ClueType = RGIClueTypes.Before, First = first, Second = Dice.Rules.Range(first + 1, last + 1) };

        // First is the later position here and Second the earlier, the reverse of Before.
        RGInvestigationClue After(int first) =>
            new() { ClueType = RGIClueTypes.After, First = first, Second = Dice.Rules.Range(0, first) };

        // With 5 frames and middle 2, First is 0 or 1 and Second is 3 or 4.
        RGInvestigationClue Between(int middle) => new()
        {
            ClueType = RGIClueTypes.Between,
            Middle = middle,
            First = Dice.Rules.Range(0, middle),
            Second = Dice.Rules.Range(middle + 1, last + 1),
        };
    }
}
