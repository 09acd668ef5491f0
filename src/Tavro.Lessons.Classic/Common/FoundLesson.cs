namespace Tavro.Classic;

/// <summary>A lesson that appears when it is placed, when its card is found, or at once without AR.</summary>
public abstract class FoundLesson : FirstGenerationLesson
{
    [RunState]
    public bool isInar;

    public void checkArResult(bool isar, Camera? camera)
    {
        isInar = isar;
        if (!isar)
            OnFound();
    }

    public virtual void placedModel() => OnFound();

    public abstract void OnFound();
}
