namespace BlueLedger.Tools.Checks;

/// <summary>Every question has its words, every morning its three headlines, and every headline its occasion.</summary>
public sealed class PressCheck : ContentCheck
{
    protected override void Run()
    {
        foreach (var question in Rows(PressConferenceDatabase.Instance))
        {
            Text(question.Id + "_QUESTION");
            Require(question.Day > 0 || question.PressId != "", "is never asked");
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
    }

    private void CheckHeadline(NewspaperData headline)
    {
        Text(headline.Id + "_TEXT");
        Picture(Newspaper.GetHeadlinePhotographPath(headline));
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

        // Every morning of the first month has its papers; a later morning that is written has all three.
        var dated = NewspaperDatabase.Instance.GetTitlesOfNewspaper(paper)
            .CountBy(headline => headline.Day).ToDictionary();
        var written = NewspaperDatabase.Instance.Items.Where(headline => headline.Day > 0)
            .Select(headline => headline.Day).ToHashSet();
        foreach (var day in Enumerable.Range(1, Tuning.ComaStartDay).Union(written).Order())
        {
            Require(dated.GetValueOrDefault(day) == 1, $"{paper} needs exactly one headline for day {day}");
        }
    }
}
