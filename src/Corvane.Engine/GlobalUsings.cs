global using System.Numerics;
global using Corvane.Engine.Graphics;
global using Corvane.Engine.Graphics.Lighting;
global using Corvane.Engine.Graphics.Materials;
global using Corvane.Engine.Graphics.Meshes;
global using Corvane.Engine.Graphics.Views;
global using Corvane.Engine.Sound;
