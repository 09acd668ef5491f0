namespace Tavro.App;

/// <summary>Why a model's piece let go did not go into a slot.</summary>
public enum PieceRefusal
{
    None,

    /// <summary>It was let go over no slot.</summary>
    Away,

    /// <summary>Over a slot of its kind that another piece has filled.</summary>
    Taken,

    /// <summary>Over a slot of another kind of piece.</summary>
    NotItsKind,
}
