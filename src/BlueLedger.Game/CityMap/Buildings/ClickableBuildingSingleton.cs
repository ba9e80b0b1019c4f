namespace BlueLedger.Game.CityMap.Buildings;

/// <summary>A building that its faction can reach for as long as the map is there.</summary>
public abstract class ClickableBuildingSingleton<T> : ClickableBuilding
    where T : ClickableBuildingSingleton<T>
{
    public static T? Instance => Runtime.Live<T>();

    protected override void OnCreate()
    {
        base.OnCreate();
        Runtime.Publish((T)this);
    }
}
