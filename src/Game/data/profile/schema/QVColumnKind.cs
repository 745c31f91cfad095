namespace QV.Data;

/// <summary>What a saved value is; it decides its typed form in the player's row.</summary>
public enum QVColumnKind
{
    Bool,
    Int,
    Long,
    Float,
    Text,
    /// <summary>An array of integers: one number a key in the row (key + index), one spaced list in the save.</summary>
    IntArray,
    /// <summary>The unit stages' play records: a list of maps in the row, a list of elements in the save.</summary>
    StagePlays,
    /// <summary>A record's list of numbers: a list of numbers in the row, an element per number in the save.</summary>
    NumberList,
}

public static class QVColumnKinds
{
    /// <summary>The typed-JSON tag the row holds a value of this kind under ("N", "S", "BOOL", "L").</summary>
    public static string RowTag(this QVColumnKind kind) => kind switch
    {
        QVColumnKind.Bool => "BOOL",
        QVColumnKind.Text => "S",
        QVColumnKind.StagePlays or QVColumnKind.NumberList => "L",
        _ => "N",
    };
}
