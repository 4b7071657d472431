namespace Ringroad.Engine.Ui;

/// <summary>One laid-out line of a text: a range of its characters and the width they take.</summary>
internal readonly record struct UiTextLine(int Start, int Length, float Width);
