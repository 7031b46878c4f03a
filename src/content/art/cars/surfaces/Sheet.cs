namespace Forecourt.Content.Art.Cars;

/// <summary>A curved surface, addressed in roughly true metres so that shapes keep their proportions on it.</summary>
internal delegate SheetPoint Sheet(float along, float up);
