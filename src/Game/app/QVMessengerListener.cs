using Engine;

namespace QV.App;

/// <summary>One registration: the handler's name, the component it is called on, and the object it belongs to.</summary>
public readonly record struct QVMessengerListener(string methodName, Component target, SceneObject? owner);
