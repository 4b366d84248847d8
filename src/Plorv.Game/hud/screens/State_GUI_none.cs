namespace Plorv.Game;

/// <summary>The idle screen: nothing shows and nothing happens.</summary>
public sealed class State_GUI_none : GuiState;
