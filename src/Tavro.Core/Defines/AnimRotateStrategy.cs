namespace Tavro.Core;

/// <summary>When a measuring animation turns the model towards the learner.</summary>
public enum AnimRotateStrategy : byte
{
    OnChangeAngleRotate,
    OnDirDownRotate,
}
