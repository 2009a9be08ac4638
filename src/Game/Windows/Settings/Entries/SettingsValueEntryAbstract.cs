using Novaquill.Game.Core.Localization;
using Novaquill.Game.Windows.Prompts;

namespace Novaquill.Game.Windows.Settings.Entries;

internal interface ISaveable<T>
{
    void SaveValue(T value);

    T LoadValue();
}

/// <summary>A settings row with a value, which tells its listeners after each save.</summary>
internal abstract class SettingsValueEntryAbstract<T>(string name) : SettingsEntryAbstract(name), ISaveable<T>
{
    private const string KeyPrefix = "PP_Settings_";

    public event Action<T>? OnSettingInvoked;

    public string PrefKey => KeyPrefix + Name;

    public T? DefaultValue { get; init; }

    /// <summary>What to ask before a change. With none, changes need no confirmation.</summary>
    public QuestionFields? Confirmation { get; init; }

    public void SaveValue(T value)
    {
        SaveValueAbstract(value);
        InvokeSetting(value);
    }

    public abstract T LoadValue();

    public virtual void InvokeSetting(T value) => OnSettingInvoked?.Invoke(value);

    public void AskForUserConfirmation(IQuestionProvider questionProvider, Action<bool>? onUserChoiceMade)
    {
        if (Confirmation is { } question) questionProvider.Question(question, onUserChoiceMade);
        else onUserChoiceMade?.Invoke(true);
    }

    /// <summary>The confirmation with its four texts looked up as keys.</summary>
    public QuestionFields? GetQuestionFields() => Confirmation is var (title, body, positive, negative)
        ? new QuestionFields(title.L(), body.L(), positive.L(), negative.L())
        : null;

    protected abstract void SaveValueAbstract(T value);
}
