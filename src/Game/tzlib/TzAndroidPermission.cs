using Engine;

namespace Tz;

/// <summary>Kept so scenes that carry it still load; the desktop asks for no permissions.</summary>
public sealed class TzAndroidPermission : Component
{
}
