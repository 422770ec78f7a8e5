// Compiled into every project above the engine.
global using Ostrel.Audio;
global using Ostrel.Debugging;
global using Ostrel.Events;
global using Ostrel.Flow;
global using Ostrel.Levels;
global using Ostrel.Localization;
global using Ostrel.Logic;
global using Ostrel.Miscellaneous;
global using Ostrel.Progress;
global using Ostrel.Resources;
global using Ostrel.Saves;
global using Ostrel.Startup;
global using Ostrel.UI;
