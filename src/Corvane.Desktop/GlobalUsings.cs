global using Corvane.Desktop.Devices;
global using Corvane.Desktop.Rendering;
global using Corvane.Desktop.Rendering.Gpu;
global using Texture = Corvane.Engine.Graphics.Materials.Texture;
