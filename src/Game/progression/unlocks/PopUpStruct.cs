namespace Coilnest.Game;

/// <summary>The announcement of a feature that has just become available.</summary>
/// <param name="mId">The feature's row in the unlock table.</param>
/// <param name="mPos">Where the feature's button is on the screen.</param>
/// <param name="mPopUp">Whether the icon flies to that button at the end.</param>
public readonly record struct PopUpStruct(int mId, Vector2 mPos, bool mPopUp);
