global using Engine.Geometry;
global using Engine.Hosting;
global using Engine.Injection;
global using Engine.Rendering;
global using Engine.Scenes;
global using Playtest.Driving;
