namespace LarderLane.Engine.Ui.Controls;

/// <summary>
/// Judges a typed or pasted character: returns the one that the field should take, or zero for none. It may replace
/// the text, and then says with the caret where the character goes.
/// </summary>
public delegate char CharacterValidator(ref string text, ref int pos, char ch);
