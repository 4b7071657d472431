/*
 * Numbers the supported languages by their index in LanguageKeys.LanguageKey, so both orders must
 * match.
 */
namespace Ringroad.Game;

public enum LanguageId
{
    Chinese = 0,
    English = 1,
    French = 2,
    German = 3,
    Russian = 4,
    Vietnamese = 5,
}
