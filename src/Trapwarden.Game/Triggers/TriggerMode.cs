namespace Trapwarden;

/// <summary>The moments at which a trigger or condition acts by itself. With none, it acts only when called.</summary>
[Flags]
public enum TriggerMode { Script = 0, OnEvent = 1, OnEnable = 2, OnStart = 4, OnAwake = 8 }
