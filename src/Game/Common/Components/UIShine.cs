namespace ZideridVelora.Common.Components;

/// <summary>The shine of the menus' buttons.</summary>
internal sealed class UIShine : ShineForUIElements;
