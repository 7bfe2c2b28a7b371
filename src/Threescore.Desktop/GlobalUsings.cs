global using Microsoft.Xna.Framework;
global using Myra.Graphics2D;

// Myra's widgets share many names with the engine's controls, so only these are let in everywhere.
global using HorizontalAlignment = Myra.Graphics2D.UI.HorizontalAlignment;
global using ILayout = Myra.Graphics2D.UI.ILayout;
global using MyraDesktop = Myra.Graphics2D.UI.Desktop;
global using VerticalAlignment = Myra.Graphics2D.UI.VerticalAlignment;
global using Widget = Myra.Graphics2D.UI.Widget;
