// Declares the namespace that this project imports, which an assembly without types does not export.
namespace Quellmark.Game;
