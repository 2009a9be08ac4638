namespace Novaquill.Game.Windows.Prompts;

internal readonly record struct QuestionFields(string Title, string Body, string ButtonPositive, string ButtonNegative);

/// <summary>Something that can put a yes-or-no question to the player.</summary>
internal interface IQuestionProvider
{
    void Question(QuestionFields fields, Action<bool>? onUserChoiceMade);
}
