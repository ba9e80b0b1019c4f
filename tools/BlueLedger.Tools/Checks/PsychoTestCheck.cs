namespace BlueLedger.Tools.Checks;

/// <summary>Every inkblot has its picture and three readings, and there are enough of them to pass.</summary>
public sealed class PsychoTestCheck : ContentCheck
{
    protected override void Run()
    {
        Require(PsychoTestDatabase.Instance.Items.Length >= Tuning.PsychoTestMinScore, "the test cannot be passed");
        foreach (var plate in Rows(PsychoTestDatabase.Instance))
        {
            Picture(PsychoTestDatabase.GetImagePath(plate.Id));
            foreach (var suffix in (string[])["_GOOD1", "_GOOD2", "_BAD"])
            {
                Text(plate.Id + suffix);
            }
        }
    }
}
