using System.ComponentModel.DataAnnotations;
using System.Xml.Serialization;

namespace BlueLedger.Game.Investigations.SerialKiller;

/// <summary>One of the killer's murders, and what the chief's detectives have found of it.</summary>
public sealed class SerialKillerMurder
{
    public const int FramesPerMurder = 3;

    /// <summary>How long before the hour of the message, on the next day, the suspect places close.</summary>
    private const float EvidenceGraceHours = 0.1f;

    private const string MurderWithEvidenceText = "MURDER5";

    private SerialKillerData? data;
    private bool spawnedMurderPins;
    private bool spawnedEvidencePins;
    private Picture? murderImage;
    private Picture? cardImage;
    private Picture? evidenceImage;
    private Picture?[] frames = new Picture?[FramesPerMurder];

    [IdIn<SerialKillerDatabase>]
    public string Id { get; set; } = "";

    /// <summary>Counted from 1 in the order the murders came; the first asks whether the clue is kept.</summary>
    [Range(1, SerialKillerEvent.NumMurders)]
    public int Number { get; set; }

    [XmlIgnore]
    public Location Location => Location.FromRecord(Data.LocationId);

    /// <summary>The killer's message has been read.</summary>
    public bool ClueFound { get; set; }

    /// <summary>The detectives reached the scene and brought back its three frames.</summary>
    public bool FramesFound { get; set; }

    [XmlIgnore]
    public int RightFrameIndex => Data.RightFrameIndex;

    /// <summary>The frame the chief picked for the sequence, 1 to 3; 0 for none.</summary>
    [Range(0, FramesPerMurder)]
    public int SelectedFrameIndex { get; set; }

    [XmlIgnore]
    public int FrameOrderInSequence => Data.FrameOrder;

    public bool EvidenceFound { get; set; }

    /// <summary>The day on which the message was read; 0 until then.</summary>
    public int EvidenceDay { get; set; }

    public float EvidenceTimeOfDay { get; set; }

    /// <summary>The places that the message names are no longer worth a visit.</summary>
    [XmlIgnore]
    public bool EvidenceTimedOut =>
        State.Day >= EvidenceDay + 2
        || (State.Day == EvidenceDay + 1 && State.HoursPassed >= EvidenceTimeOfDay - EvidenceGraceHours);

    /// <summary>One for each suspect place: searched, and nothing there.</summary>
    public List<bool> LocationsChecked { get; set; } = [];

    [XmlIgnore]
    public string Message => Localize(Id + "_MESSAGE");

    [XmlIgnore]
    public Picture? MurderImage => murderImage ?? SerialKillerDatabase.GetMurderImage(Id);

    [XmlIgnore]
    public Picture? CardImage => cardImage ?? SerialKillerDatabase.GetCardImage(Id);

    [XmlIgnore]
    public Picture? EvidenceImage => evidenceImage ?? SerialKillerDatabase.GetEvidenceImage(Id);

    [XmlIgnore]
    public string EvidenceText => Id == MurderWithEvidenceText ? Localize("SerialKillerEvidence5Text") : "";

    [XmlIgnore]
    public int NumEvidenceLocations => Data.EvidenceLocationIds.Count;

    [XmlIgnore]
    public int RightLocationIndex => Data.RightLocationIndex;

    private static GameState State => GameManager.State;

    private SerialKillerData Data => data ?? new SerialKillerData { Id = Id };

    public void Initialize(SerialKillerData record)
    {
        data = record;
        Id = record.Id;
        LocationsChecked = [.. record.EvidenceLocationIds.Select(static _ => false)];
    }

    /// <summary>Pictures are composed on first use, so holding them is enough to have them ready.</summary>
    public void PreloadAssets()
    {
        murderImage = SerialKillerDatabase.GetMurderImage(Id);
        cardImage = SerialKillerDatabase.GetCardImage(Id);
        evidenceImage = SerialKillerDatabase.GetEvidenceImage(Id);
        frames = [.. Enumerable.Range(1, FramesPerMurder).Select(index => SerialKillerDatabase.GetFrameImage(Id, index))];
    }

    public Picture? GetFrame(int index) => frames[index - 1] ?? SerialKillerDatabase.GetFrameImage(Id, index);

    public Location GetLocation(int index) => Location.FromRecord(Data.EvidenceLocationIds[index - 1]);

    public void StartTheDay()
    {
        (spawnedMurderPins, spawnedEvidencePins) = (false, false);
        SpawnInvestigationPin();
        SpawnEvidencePins();
    }

    public void SpawnInvestigationPin()
    {
        if (FramesFound || spawnedMurderPins)
        {
            return;
        }

        spawnedMurderPins = true;
        DayManager.Instance?.AddAssignmentInstanly(new SerialKillerMurderAssignment(this, OnMurderSceneReached));
    }

    public void SpawnEvidencePins()
    {
        if (EvidenceFound || !ClueFound || State.SerialKiller.IsCollaboaratingWithFeds || EvidenceTimedOut
            || spawnedEvidencePins)
        {
            return;
        }

        spawnedEvidencePins = true;
        var calls = Enumerable.Range(1, NumEvidenceLocations)
            .Where(index => !LocationsChecked[index - 1])
            .Select(index => new SerialKillerEvidenceAssignment(this, index, index == RightLocationIndex, OnDetectivesArrived))
            .ToList();
        while (calls.Count > 0)
        {
            var drawn = calls[Dice.Rules.Range(0, calls.Count)];
            calls.Remove(drawn);
            DayManager.Instance?.AddAssignmentInstanly(drawn);
        }

        ScheduleStartTutorial();
    }

    /// <summary>The message has been read, in its window or, with the feds on the case, in their report.</summary>
    public void OnMessageRecieved()
    {
        ClueFound = true;
        State.SerialKiller.NewItemFound = true;
        if (EvidenceDay == 0)
        {
            (EvidenceDay, EvidenceTimeOfDay) = (State.Day, State.HoursPassed);
            SpawnEvidencePins();
        }
    }

    public void OnDetectivesArrived(int index)
    {
        if (index == RightLocationIndex)
        {
            EvidenceFound = true;
            State.SerialKiller.NewItemFound = true;
        }
        else
        {
            LocationsChecked[index - 1] = true;
        }
    }

    public void OnDeserialization() => data = SerialKillerDatabase.Instance[Id];

    private void OnMurderSceneReached()
    {
        FramesFound = true;
        State.SerialKiller.NewItemFound = true;
    }

    /// <summary>The first morning of the case asks, once the places are on the map, whether to be shown the way.</summary>
    private static void ScheduleStartTutorial()
    {
        if (State.Day != Tuning.SerialKillerStartDay)
        {
            return;
        }

        DayManager.Instance?.ScheduleAction(State.HoursPassed + 0.1f, static () =>
            DeputyTutorialStartWindow.Instance.Show(Localize("SerialKillerTutorial1Message"), static answer =>
            {
                var tutorial = GameSettings.Current.Tutorial;
                (tutorial.SerialKillerEnabled, tutorial.SerialKillerNotebookShown) = (answer, false);
                GameSettings.Current.Save();
            }));
    }
}
