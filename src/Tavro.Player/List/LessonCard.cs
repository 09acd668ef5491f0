namespace Tavro.Player;

/// <summary>The button of one lesson. It shows other lessons as the list scrolls.</summary>
public sealed class LessonCard : ScriptComponent
{
    public UIText? title;
    public UIImage? stripe;

    public LessonEntry? Lesson { get; private set; }

    public void Show(LessonEntry? lesson, Color color)
    {
        Lesson = lesson;
        SceneObject.Active = lesson is not null;
        title?.Text = lesson?.Title ?? "";
        stripe?.Color = color;
    }
}
