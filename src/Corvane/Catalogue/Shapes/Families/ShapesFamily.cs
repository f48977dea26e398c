namespace Corvane.Catalogue.Shapes.Families;

/// <summary>A series of shapes that share one button of the shapes panel.</summary>
public enum ShapesFamily
{
    Undefined = 0,
    ChamferedCubes = 1,
    Cylinders = 2,
    Balls = 3,
    Balls2 = 4,
    Pyramids = 5,
    Roof = 6,
    Stairs = 7,
    Cones = 8,
    Obliques = 9,
    Iso = 10,
    CuboPrism = 11,
    Octo = 12,
    Hexa = 13,
    Torus = 14,
    Prisms = 15,
}
