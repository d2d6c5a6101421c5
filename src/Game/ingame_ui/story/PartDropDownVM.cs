namespace NQ.UI;

/// <summary>The drop-down of the story graph opened from home, which chooses the part to show.</summary>
public sealed class PartDropDownVM : DropDownStringVM<PartDropDownVM, PartDropDownModel>;
