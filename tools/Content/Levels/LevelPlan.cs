namespace Marrowleaf.Content.Levels;

/// <summary>How hard one level of a list should be.</summary>
internal readonly record struct LevelPlan(int WheelSize, int MostAnswers);
