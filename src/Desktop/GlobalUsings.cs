global using Engine.Geometry;
global using Engine.Hosting;
global using Engine.Rendering;
global using Engine.Scenes;
