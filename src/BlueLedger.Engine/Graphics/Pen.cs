namespace BlueLedger.Engine.Graphics;

/// <summary>What a line is drawn with. A dash length above zero breaks the line into dashes and equal gaps.</summary>
public readonly record struct Pen(Color Color, float Width, float Dash = 0, bool RoundEnds = false);
