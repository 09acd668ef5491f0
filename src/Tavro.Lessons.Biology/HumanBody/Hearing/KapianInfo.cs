namespace Tavro.App.Character;

/// <summary>A statement card: its "kapian" (the card) and "kapian_wenzi" (its words) take the colours of a judgement.</summary>
public class KapianInfo
{
    public SceneObject? kapianObject;

    /// <summary>The statement is right.</summary>
    public bool isRight;

    /// <summary>The right statement, shown beside a wrong one once that has been judged.</summary>
    [MayBeUnset]
    public SceneObject? kapianRightObject;
}
