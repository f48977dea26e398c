global using System.Numerics;
global using Corvane.Catalogue.Categories;
global using Corvane.Catalogue.Items;
global using Corvane.Catalogue.Kinematics;
global using Corvane.Catalogue.Parameters;
global using Corvane.Catalogue.Parameters.Changes;
global using Corvane.Catalogue.Shapes;
global using Corvane.Catalogue.Shapes.Families;
