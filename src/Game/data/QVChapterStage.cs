namespace QV.Data;

/// <summary>A chapter and a stage, written in the tables as chapter × 100 + stage.</summary>
public readonly record struct QVChapterStage(int Chapter, int Stage)
{
    public static QVChapterStage Decode(int value) => new(value / 100, value % 100);

    public int Encode() => Chapter * 100 + Stage;
}
