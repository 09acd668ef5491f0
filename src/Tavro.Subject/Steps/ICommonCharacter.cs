namespace Tavro.App;

/// <summary>A lesson controller whose steps are scene data. An add-on beside it hears its events and runs the App.</summary>
public interface ICommonCharacter
{
    /// <summary>The tag panel opens with the lesson, and every reset hides its labels.</summary>
    bool hasTagPanel { get; }

    /// <summary>Every reset closes the tip panel.</summary>
    bool hasTipPanel { get; }

    /// <summary>The operate panel opens in the App, and every reset closes it.</summary>
    bool hasOperatePanel { get; }

    /// <summary>Every reset puts the assemble panel away and frees its icons.</summary>
    bool hasAssemblePanel { get; }

    /// <summary>A step reached by an arrow scales the model in too, as the tabs always do.</summary>
    bool isScale { get; }

    /// <summary>Raised at the end of every reset, that is, before every step.</summary>
    SceneEvent onInit { get; }

    /// <summary>Raised when the App starts.</summary>
    SceneEvent onClickApp { get; }

    /// <summary>Raised when the App's scale-in has ended.</summary>
    SceneEvent onComplete { get; }
}
