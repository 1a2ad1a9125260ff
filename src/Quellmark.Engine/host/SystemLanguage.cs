/*
 * Names the languages a host can report; English is zero, hence the default.
 */
namespace Quellmark.Engine;

public enum SystemLanguage
{
    English,
    Chinese,
}
