// The namespaces that nearly every file of the game speaks. The four locations share this file.
global using ZideridVelora.Common;
global using ZideridVelora.Common.Audio;
global using ZideridVelora.Common.SceneManagement;
global using ZideridVelora.Common.ServiceScreens;
global using ZMR.Audio;
global using ZMR.Core;
global using ZMR.Localization;
global using ZMR.SceneManagement;
global using ZMR.Views;
global using Buffer = ZideridVelora.Common.Buffer;
global using Palette = ZideridVelora.Common.Look.Palette;
global using ZideridVelora.Common.Components;
global using ZideridVelora.Common.Saving;
global using ZideridVelora.Common.Utilities;
global using ZideridVelora.Common.Flow;
global using ZideridVelora.Common.Pausing;
global using ZideridVelora.Common.Ui;
