namespace Tavro.App;

/// <summary>The tabs of an encyclopaedia entry. Narrations are named after these members.</summary>
public enum NewElementBtnState
{
    /// <summary>The lead-in, which an entry may lack.</summary>
    S0,

    /// <summary>How the element was found.</summary>
    S1,

    /// <summary>Its data; in a three-tab lesson, the exercise.</summary>
    S2,

    /// <summary>Its atom.</summary>
    S3,

    /// <summary>Its abundance, with a pie chart at each step.</summary>
    S4,

    /// <summary>Its uses.</summary>
    S5,

    /// <summary>The exercise.</summary>
    S6,
}
