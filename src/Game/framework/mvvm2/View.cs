namespace MVVM2;

/// <summary>Base of the plain views, which show what a view-model gives them.</summary>
public class View : Component;
