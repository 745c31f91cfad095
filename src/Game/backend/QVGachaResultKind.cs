namespace QV.Backend;

/// <summary>What a draw gave; the names are also the keys of the draw log.</summary>
public enum QVGachaResultKind
{
    FANCY = 0,
    UNIT = 1,
}
