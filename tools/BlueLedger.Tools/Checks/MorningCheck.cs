namespace BlueLedger.Tools.Checks;

/// <summary>What the drives, the ratings sheet, the calendar and the map's tutorials find by a built name.</summary>
public sealed class MorningCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var drive in Enum.GetValues<Drives>())
        {
            Sound("Sounds/Drive/" + drive);
            Text($"DriveThought{drive}1");
            foreach (var layer in (string[])["Sky", "Skyline", "Car", .. StartCarAnimation.Blocks])
            {
                Picture($"Drive/{layer}{drive}");
                if (drive == Drives.Winter)
                {
                    Picture($"Drive/{layer}{StartCarAnimation.ChristmasScenery}");
                }
            }
        }

        // The winter drive is dated: one thought for each morning from the first snow to the last drive.
        var winterMornings = Tuning.NumDays - Tuning.SnowStartingDay;
        Require(TextDatabase.HasText($"DriveThoughtWinter{winterMornings}"), "the winter drive runs out of thoughts");

        EnumTexts<VizorRatingTypes>();
        for (var remark = 1; remark <= VizorInfo.Remarks; remark++)
        {
            Text("VizorMessage" + remark);
        }

        for (var month = 1; month <= 12; month++)
        {
            Text("Month" + month);
        }

        TutorialPages(
            ("CiPTutorial", 3), ("HiringTutorial", 1), ("CityHallRequestTutorial", 2), ("MafiaServicesTutorial", 1),
            ("DeputyServicesTutorial", 1));
    }
}
