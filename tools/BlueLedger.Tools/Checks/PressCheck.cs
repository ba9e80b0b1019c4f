/*
 * Checks the press conference questions and the newspaper headlines against the texts, pictures
 * and tables that they name. Run takes the questions first, then passes the headlines one by one
 * to CheckHeadline and the papers to CheckPaper. CheckMornings comes last and reads the headlines
 * again, grouped by day, because its rule concerns a whole morning and not a single row.
 */
using BlueLedger.Tools.Checking;

namespace BlueLedger.Tools.Checks;

/// <summary>Every question has its words, every morning its three headlines, and every headline its occasion.</summary>
public sealed class PressCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var question in Rows(PressConferenceDatabase.Instance))
        {
            Text(question.Id + "_QUESTION");
            // A question is reached by a day above zero or by a PressId; with day 0 and an empty
            // PressId it has neither way in.
            Require(question.Day > 0 || question.PressId != "", "is never asked");
            // Answers count from 1 in the text ids, so a question with two answers needs _SHORT1,
            // _FULL1, _SHORT2 and _FULL2.
            for (var answer = 1; answer <= question.Answers.Length; answer++)
            {
                Text($"{question.Id}_SHORT{answer}");
                Text($"{question.Id}_FULL{answer}");
            }
        }

        foreach (var headline in Rows(NewspaperDatabase.Instance))
        {
            CheckHeadline(headline);
        }

        EnumTexts<NewspaperTypes>();
        Array.ForEach(Enum.GetValues<NewspaperTypes>(), CheckPaper);
        CheckMornings();
    }

    private void CheckHeadline(NewspaperData headline)
    {
        Text(headline.Id + "_TEXT");
        Picture(Newspaper.GetHeadlinePhotographPath(headline));
        // The answer is tested only once the conference is found, because its upper bound is that
        // question's own number of answers: with three, 1 to 3 pass and 0 or 4 fails.
        if (headline.ConferenceId != "" &&
            Reference(PressConferenceDatabase.Instance, headline.ConferenceId) is { } asked)
        {
            Require(
                headline.ConferenceAnswer >= 1 && headline.ConferenceAnswer <= asked.Answers.Length,
                "reports an answer that cannot be given");
        }

        if (headline.CHAssignmentId != "")
        {
            Reference(SpecialAssignmentDatabase.Instance, headline.CHAssignmentId);
        }
    }

    private void CheckPaper(NewspaperTypes paper)
    {
        Text($"NewspaperMotto{paper}");
        Picture(Newspaper.GetEmblemPath(paper));
        for (var i = 0; i < Newspaper.NumPhotographs; i++)
        {
            Picture(Newspaper.GetPhotographPath(paper, i));
        }

    }

    // A morning that is written is written whole, and only for a morning that shows the papers.
    private void CheckMornings()
    {
        // Headlines with day 0 belong to no fixed morning, so the rule of one headline for each
        // paper leaves them out.
        var mornings = NewspaperDatabase.Instance.Items.Where(headline => headline.Day != 0)
            .GroupBy(headline => headline.Day);
        foreach (var morning in mornings.OrderBy(morning => morning.Key))
        {
            Require(CampaignCalendar.HasNewspapers(morning.Key), $"day {morning.Key} has no papers on its morning");
            foreach (var paper in Enum.GetValues<NewspaperTypes>())
            {
                // Counting by paper and not by morning catches a doubled headline that hides a
                // missing one: counts of 2, 1 and 0 add up to three but give two problems.
                var count = morning.Count(headline => headline.Paper == paper);
                Require(count == 1, $"{paper} needs exactly one headline for day {morning.Key}, not {count}");
            }
        }
    }
}
