namespace QV.Backend;

/// <summary>The kind of account a login uses, stored under "FEDERATION"; 0 to 2 are the service's own linked kinds.</summary>
public enum QVLoginType
{
    GOOGLE = 0,
    FACEBOOK = 1,
    APPLE = 2,
    APPLE_GUEST = 3,
    CUSTOM = 4,
    GUEST = 5,
    END = 6,
}
