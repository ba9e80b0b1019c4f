namespace BlueLedger.Tools.Checks;

/// <summary>Every place has a name, and a picture for each season by day and by night.</summary>
public sealed class LocationCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var id in Rows(LocationDatabase.Instance).Select(place => place.Id))
        {
            Text(id + "_NAME");
            Picture(LocationDatabase.GetLocationDayImagePath(id));
            Picture(LocationDatabase.GetLocationNightImagePath(id));
            Picture(LocationDatabase.GetLocationWinterDayImagePath(id));
            Picture(LocationDatabase.GetLocationWinterNightImagePath(id));
        }
    }
}
