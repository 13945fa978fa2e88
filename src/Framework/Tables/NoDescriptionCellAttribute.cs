namespace Coilnest.Framework;

/// <summary>Marks a row type whose text lines have no designers' note between the id and the first column.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class NoDescriptionCellAttribute : Attribute;
