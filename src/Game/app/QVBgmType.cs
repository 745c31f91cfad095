namespace QV.App;

/// <summary>Music tracks; END also means no track is current.</summary>
public enum QVBgmType { BGM_MAIN = 0, BGM_LOGIN = 1, BGM_BATTLE = 2, BGM_GACHA = 3, BGM_WIN = 4, BGM_LOSE = 5, END = 6 }
