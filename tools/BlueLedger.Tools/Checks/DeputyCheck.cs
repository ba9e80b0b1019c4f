namespace BlueLedger.Tools.Checks;

/// <summary>What the deputy's price list finds by a built name.</summary>
public sealed class DeputyCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var service in Enum.GetValues<DeputyServices>().Where(static service => service != DeputyServices.None))
        {
            Text(service + "Title");
            Text(service + "Description");
            Picture(service.GetImagePath());
        }
    }
}
