/*
 * Handles two windows, each with its own handler, which clicks one chosen button or else dismisses
 * the window.
 */
namespace BlueLedger.Tools.Autoplay.Playbooks;

/// <summary>Text quests, reports and loot. A careful player mostly answers right, sells loot and shares.</summary>
public sealed class ReportsPlaybook : Playbook
{
    private const float RightAnswers = 0.8f;

    public ReportsPlaybook()
    {
        InWindow<TextQuestWindow>(Answer);
        InWindow<CrimeReportWindow>(window =>
        {
            // A careless player never tries the loot button; a careful one dismisses the window
            // only when that click fails.
            if (!Player.IsCareful || !Player.TryClick("LootGiveToMafia"))
            {
                Player.Dismiss(window);
            }
        });
    }

    private void Answer(TextQuestWindow window)
    {
        if (Player.IsCareful && Player.Luck.Value < RightAnswers)
        {
            // The quest is not read from the window: the first id whose "_RIGHT" name is seen on
            // screen gives the answer.
            Player.TryClick(TextQuestDatabase.Instance.Items.Select(quest => quest.Id + "_RIGHT").First(Game.Sees));
        }
        else
        {
            Player.Dismiss(window);
        }
    }
}
