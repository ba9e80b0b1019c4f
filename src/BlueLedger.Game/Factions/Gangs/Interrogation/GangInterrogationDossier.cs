/*
 * Lays out a suspect's file and fills it from a running interrogation. Build creates the picture
 * and labels that Initialize writes to, so the window must be built before Initialize is called.
 * The values are written once and don't follow later changes; Name, Age and Gender read back the
 * text on display.
 */
namespace BlueLedger.Game.Factions.Gangs.Interrogation;

/// <summary>The file on the man in the chair: his photograph, who he is, what the doctor found and what else is known.</summary>
public sealed class GangInterrogationDossier : OverlayWindowSingleton<GangInterrogationDossier>
{
    private Image portrait = null!;
    private Label name = null!;
    private Label gender = null!;
    private Label age = null!;
    private Label medicalExamination = null!;
    private Label additionalInfo = null!;

    public string Name => name.Text;

    public string Age => age.Text;

    public string Gender => gender.Text;

    /// <summary>
    /// Portrait and name come from the last member in the gang's list, while age and gender come
    /// from the gang's own record, which holds them for its lowest member. The medical and
    /// additional texts are looked up by the gang's id.
    /// </summary>
    public void Initialize(GangInterrogation interrogation)
    {
        portrait.Picture = interrogation.Portrait;
        name.Text = interrogation.Name;
        gender.Text = interrogation.Gender.GetText();
        age.Text = interrogation.Age.ToString(System.Globalization.CultureInfo.InvariantCulture);
        medicalExamination.Text = interrogation.MedicalExamination;
        additionalInfo.Text = interrogation.AdditionalInfo;
    }

    /// <summary>
    /// The fields are assigned inside the layout expression. Submit and Cancel both press the one
    /// button, which closes the file.
    /// </summary>
    protected override Node Build() =>
        Folder(
            Heading("InterrogationDossierTab"),
            Row(
                Column(
                    Card(Fill(Inks.Mist).Containing(portrait = Scenery().Sized(240, 256))).Turned(-1.5f),
                    name = Heading().Centered().Wide(272),
                    Fact("InterrogationDossierGender", gender = Typed()),
                    Fact("InterrogationDossierAge", age = Typed()))
                    .Spaced(Space.Tight).Wide(272),
                Column(
                    Heading("InterrogationDossierMedical"),
                    medicalExamination = Typed(),
                    Rule(Inks.Manila.Shade(0.4f)),
                    Heading("InterrogationDossierAdditional"),
                    additionalInfo = Typed())
                    .Spaced(Space.Tight).Growing())
                .Spaced(Space.Page).Aligned(Alignment.Start),
            Buttons(Primary("InterrogationDossierClose", Close).PressedBy(InputActions.Submit, InputActions.Cancel)))
        .Wide(1200);

    private static Node Fact(string labelId, Label value) =>
        Row(Caption(labelId), value.Growing()).Spaced(Space.Tight).Aligned(Alignment.Center);
}
