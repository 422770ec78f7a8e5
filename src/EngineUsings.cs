// Compiled into every project: the engine is the vocabulary of all of them.
global using Velmora.Engine.Animation;
global using Velmora.Engine.Assets;
global using Velmora.Engine.Audio;
global using Velmora.Engine.Flow;
global using Velmora.Engine.Hosting;
global using Velmora.Engine.Objects;
global using Velmora.Engine.Overlap;
global using Velmora.Engine.Routines;
global using Velmora.Engine.Scenes;
global using Velmora.Engine.Storage;
global using Velmora.Engine.Tweens;
global using Velmora.Engine.UI;
global using Velmora.Engine.UI.Controls;
global using Velmora.Engine.UI.Graphics;
global using Velmora.Engine.UI.Interaction;
global using Velmora.Engine.UI.Layout;
global using Velmora.Engine.Views;
