namespace Novaquill.Game.Reporting.Events;

/// <summary>What the puzzle events say of a level.</summary>
internal sealed record ReportedLevel(string Group, string Subgroup, int Number, int WordsCount, int BonusWordsCount);

/// <summary>What it took to finish a level.</summary>
internal sealed record ReportedEffort(int ActiveSeconds, int HintsUsed, int PickATileUsed, int MeteorShowersUsed, int CoinsSpent);
