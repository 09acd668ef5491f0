namespace Tavro.App;

/// <summary>How the learner came to a step.</summary>
internal enum StepEntry
{
    Tab,
    Back,
    Forward,
}
