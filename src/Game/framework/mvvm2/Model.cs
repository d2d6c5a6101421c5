namespace MVVM2;

/// <summary>
/// Base of the models of scenes and interface parts: plain objects that hold state, mostly as observable values. Whoever
/// makes a model owns it.
/// </summary>
public class Model;
